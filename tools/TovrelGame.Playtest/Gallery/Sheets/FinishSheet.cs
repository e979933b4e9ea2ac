/*
 * Photographs one block figure repeatedly, changing one thing about how it is drawn each time.
 * Shoot lists the cases, and its local Show spawns a fresh figure, applies the change to its
 * renderers and hands it to the studio's Portrait, which removes it, so no change carries over to
 * the next cell.
 */
using Quendrel.Engine.Rendering;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>One plain figure under each material, light and mark that the renderer offers.</summary>
internal sealed class FinishSheet : ISheet
{
    /// <summary>
    /// Fixes the frame instead of measuring the subject, so a beam or disc added to the figure
    /// can't change the zoom.
    /// </summary>
    private static readonly Shot Wide = Shot.Above with { Frame = new Bounds(Vector3.UnitY * 0.6f, new Vector3(3, 1.2f, 3)) };

    /// <summary>
    /// With no sun or ground light, only a faint blue skylight is left, against which unlit colours
    /// and an added lamp stand out.
    /// </summary>
    private static readonly Atmosphere Night = Atmosphere.Dusk with
    {
        Sun = Vector3.Zero,
        SkyLight = new Vector3(0.02f, 0.03f, 0.08f),
        GroundLight = Vector3.Zero,
    };

    /// <summary>
    /// The boxes stack without gaps: 0 to 0.7, 0.7 to 1.3 and 1.3 to 1.74. The glowing strip sticks
    /// out 0.02 on the +Z side, which marks the front.
    /// </summary>
    private static readonly Mesh Figure = new MeshBuilder()
        .Box(new Vector3(0, 0.35f, 0), new Vector3(0.5f, 0.7f, 0.3f), Color.Hex(0x3a4670))
        .Box(new Vector3(0, 1, 0), new Vector3(0.8f, 0.6f, 0.4f), Color.Hex(0xe0682c))
        .Box(new Vector3(0, 1.52f, 0), new Vector3(0.44f), Color.Hex(0x9cc868))
        .Box(new Vector3(0, 1.56f, 0.22f), new Vector3(0.34f, 0.08f, 0.04f), Color.Hex(0xfff080), glow: 1)
        .Build();

    public string Name => "finishes";

    public void Shoot(Studio studio)
    {
        Show("default", Shot.ThreeQuarter, _ => { });
        Show("character", Shot.ThreeQuarter, figure => figure.Material = Material.Character);
        Show("flash", Shot.ThreeQuarter, figure => figure.Flash = 0.5f);
        Show("faded", Shot.ThreeQuarter, figure => figure.Tint = Color.White.WithAlpha(0.5f));
        Show("additive", Shot.ThreeQuarter, figure => figure.Material = Material.Additive);
        // A negative scale on one axis also reverses the winding of the triangles, which culling
        // and lighting have to cope with.
        Show("mirrored", Shot.ThreeQuarter, figure => figure.Transform.LocalScale = new Vector3(-1, 1, 1));
        Show("unlit at night", Wide with { Atmosphere = Night }, figure => figure.Material = new Material { Shader = Shader.Unlit });
        Show("point light", Wide with { Atmosphere = Night }, figure => Beside(figure).Add<Light>().Color = Color.Hex(0xffc080));
        Show("blob shadow", Wide, figure => figure.SceneObject.Add<BlobShadow>());
        Show("disc", Wide, figure => figure.SceneObject.Add<Disc>(disc => disc.Radius = 1.6f).Color = Color.Green.WithAlpha(0.1f));
        Show("beam", Wide, figure => Beside(figure).Add<Beam>().Length = 3);
        Show("glow", Wide, figure => Beside(figure).Add<Glow>().Color = Color.Hex(0xffa030));

        void Show(string label, Shot shot, Action<Renderer> adjust)
        {
            var figure = studio.Spawn(Figure);
            figure.GetAllInChildren<Renderer>().ForEach(adjust);
            studio.Portrait(label, figure, shot);
        }
    }

    private static SceneObject Beside(Renderer figure)
    {
        // Being a child makes it part of the subject. The offset clears the torso, which reaches
        // only 0.4 sideways and 0.2 forwards.
        var beside = figure.SceneObject.CreateChild("Beside");
        beside.Transform.LocalPosition = new Vector3(0.7f, 1.2f, 0.6f);
        return beside;
    }
}
