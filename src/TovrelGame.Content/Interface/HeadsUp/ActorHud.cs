using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>
/// One canvas serves everybody: on the screen it is the player's panel, in the world a bar over someone's head.
/// A horde's bars cost next to nothing, because each is neither built nor laid out until its owner is hurt.
/// </summary>
public sealed class ActorHud : Behaviour, IReadiedAhead
{
    private const string BossMark = "Boss_";

    private string? _bossName;
    private bool _isNamed;
    private bool _isDressed;
    private bool _isWorn;

    // What dressing made, oldest first: a bar that comes back with its owner hides them until it is dressed again, when they
    // are numbered as new ones.
    private (SceneObject Part, bool IsShown)[] _dress = [];

    internal WidgetRect Frame => field ??= SceneObject.RequirePart<WidgetRect>(nameof(Frame));

    internal Image Portrait => field ??= SceneObject.RequirePart<Image>(HealthBar.IconPart);

    internal Gauge Health => field ??= SceneObject.RequirePart<Gauge>(HealthBar.HealthPart);

    internal Gauge Shield => field ??= SceneObject.RequirePart<Gauge>(HealthBar.ShieldPart);

    internal static void Build(SceneObject root)
    {
        var frame = root.AddHeadsUpCanvas().Child(nameof(Frame));
        frame.AddImage(HealthBar.IconPart).Pin(Alignment.Center, 0, 0);
        frame.Child(HealthBar.HealthPart).SceneObject.Add(new Gauge());
        frame.Child(HealthBar.ShieldPart).SceneObject.Add(new Gauge());
        root.Add(new ActorHud());
    }

    protected override void OnStart()
    {
        var owner = SceneObject.GetInParents<HealthBar>();
        if (owner is not null && Get<Canvas>() is { Mode: not CanvasMode.World })
        {
            SceneObject.Add<PlayerPanel>().Dress(this, owner);
            HurtGlow.Add(this);
            Enabled = false;
            return;
        }

        // A character that only poses in a menu has no health to show.
        Enabled = owner is not null;
        Frame.SceneObject.SetActive(false);
        Name(owner);
    }

    protected override void OnLateFrame()
    {
        var isShown = Health.Share > 0 && (_bossName is not null || Health.Share < 1 || Shield.Share < 1);
        if (isShown && !_isWorn)
            Dress();
        if (isShown != Frame.SceneObject.IsActiveSelf)
            Frame.SceneObject.SetActive(isShown);
    }

    // An enemy made ahead of need is named, dressed and laid out while the level loads, and worn at the first hurt as a bar that
    // came back is.
    void IReadiedAhead.ReadyAhead()
    {
        Name(SceneObject.GetInParents<HealthBar>());
        if (_isDressed)
            return;

        Dress();
        World.Widgets.LayOut();
    }

    protected override void OnRenewed()
    {
        _isWorn = false;
        foreach (var (part, _) in _dress)
            part.SetActive(false);
    }

    private void Name(HealthBar? owner)
    {
        if (!_isNamed && owner?.SceneObject.GetCleanName().Split(BossMark) is [_, var rest])
            _bossName = rest.Split('_', '.')[0];
        _isNamed = true;
    }

    private void Dress()
    {
        _isWorn = true;
        if (_isDressed)
        {
            foreach (var (part, isShown) in _dress)
            {
                part.Renumber();
                part.SetActive(isShown);
            }

            Health.Refill();
            Shield.Refill();
            return;
        }

        var newest = Newest(Frame.Transform);
        DressOverhead();
        _dress = new (SceneObject, bool)[CountNewer(Frame.Transform, newest)];
        var made = 0;
        CollectNewer(Frame.Transform, newest, _dress, ref made);
        Array.Sort(_dress, static (one, other) => one.Part.Id.CompareTo(other.Part.Id));
    }

    // A horde's bars are dressed one by one in mid-fight, so the parts are gathered without lists or queries.
    private static int Newest(Transform branch)
    {
        var newest = branch.SceneObject.Id;
        for (var i = 0; i < branch.Children.Count; i++)
            newest = Math.Max(newest, Newest(branch.Children[i]));
        return newest;
    }

    private static int CountNewer(Transform branch, int than)
    {
        var count = branch.SceneObject.Id > than ? 1 : 0;
        for (var i = 0; i < branch.Children.Count; i++)
            count += CountNewer(branch.Children[i], than);
        return count;
    }

    private static void CollectNewer(Transform branch, int than, (SceneObject Part, bool IsShown)[] into, ref int at)
    {
        if (branch.SceneObject.Id > than)
            into[at++] = (branch.SceneObject, branch.SceneObject.IsActiveSelf);
        for (var i = 0; i < branch.Children.Count; i++)
            CollectNewer(branch.Children[i], than, into, ref at);
    }

    private void DressOverhead()
    {
        _isDressed = true;
        var (width, height) = _bossName is null ? (96f, 17f) : (200f, 22f);

        // The canvas hangs at a man's height, which is too low for a boss and too high for a crate.
        var lift = _bossName is not null ? 60 : Portrait.SceneObject.IsActiveSelf ? 0 : -60;
        Frame.Pin(Alignment.Center, width, height, y: lift);
        Health.Dress(_bossName is null ? Theme.Red : Color.Hex(0xFF4F87));
        Shield.Dress(Theme.Blue).Pin(Alignment.Bottom, width, 12, y: -12);
        Portrait.Pin(Alignment.Left, 2.2f * height, 2.2f * height, x: -2.1f * height, y: 4);
        if (_bossName is not null)
            Frame.AddTitle("Name", _bossName, 42).Pin(Alignment.Top, width, 54, y: 50).Outline = HudLook.TextEdge;
    }
}
