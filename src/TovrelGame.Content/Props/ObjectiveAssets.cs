/*
 * Registers a template for each objective by name. AddFlag builds the look of them all, on a child
 * made from ObjectiveAssemblies.Flag rather than on the root itself. Register's local Add covers
 * those that need a flag alone, while the end point also gets a trigger.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Game.Assemblies;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props;

/// <summary>The objectives that a level can place, each a flag whose pips tell it from the others of its colour.</summary>
public static class ObjectiveAssets
{
    private const float PoleHeight = 1.9f;

    public static void Register(AssetCatalogue catalogue)
    {
        Add("Tutorial.objective", Palette.Blue);
        Add("OfficeLobby.objective", Palette.Red);
        Add("OfficeLevel1.objective", Palette.Red, pips: 1);
        Add("OfficeLevel2.objective", Palette.Red, pips: 2);
        Add("OfficeLevel3.objective", Palette.Red, pips: 3);
        Add("OfficeLevel4.objective", Palette.Red, pips: 4);
        Add("Rooftop.objective", Palette.Violet);
        Add("Multiplayer.objective", Palette.Gold);
        Add("ClearCarWreck.objective", Palette.Orange);

        // It has no settings, which makes it a place to reach.
        catalogue.AddTemplate("EndPoint.objective", root =>
        {
            AddFlag(root, "EndPoint.objective", Palette.Green, pips: 0);
            // Centred 1 up and 2 tall, the trigger spans heights 0 to 2 and so stands on the
            // origin.
            root.Add(new BoxCollider { Center = Vectors.Up, Size = new(1, 2, 1), IsTrigger = true });
        });

        void Add(string name, Paint cloth, int pips = 0) => catalogue.AddTemplate(name, root => AddFlag(root, name, cloth, pips));
    }

    private static void AddFlag(SceneObject root, string name, Paint cloth, int pips) =>
        root.CreateChild(ObjectiveAssemblies.Flag).AddModel(name, s =>
        {
            s.Rod(default, Vectors.Up * 0.06f, 0.6f, cloth.Glowing(0.5f), sides: 14);
            s.Rod(default, Vectors.Up * 0.16f, 0.46f, Palette.Charcoal, endRadius: 0.34f, sides: 14);
            s.Rod(default, Vectors.Up * PoleHeight, 0.05f, Palette.Silver);
            s.Ball(Vectors.Up * PoleHeight, 0.1f, Palette.Gold);
            s.Box(new(0.55f, 1.42f, 0), new(1.05f, 0.72f, 0.05f), cloth);
            // Centred on the cloth at 0.55: three pips stand at 0.33, 0.55 and 0.77. Dividing by
            // 2f keeps the half step that an even number needs. Five are the most that fit the
            // width of the cloth, and being thicker than it they show on both faces.
            for (var pip = 0; pip < pips; pip++)
                s.Box(new(0.55f + (pip - (pips - 1) / 2f) * 0.22f, 1.42f, 0), new(0.11f, 0.44f, 0.08f), Palette.Snow);
        });
}
