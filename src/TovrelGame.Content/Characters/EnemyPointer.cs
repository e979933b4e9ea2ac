using Quendrel.Engine.Widgets.Markers;
using Quendrel.Framework.Common.Actors;

namespace TovrelGame.Content.Characters;

/// <summary>Points from the screen's edge at an enemy who can be fought, so that the last of a wave needn't be searched for.</summary>
public sealed class EnemyPointer(TargetMarker marker) : Behaviour
{
    private IDamageable? _body;

    public static void AddTo(SceneObject enemy) => enemy.Add(new EnemyPointer(enemy.Add<TargetMarker>(Hide)));

    protected override void OnStart() => _body = Get<IDamageable>();

    // A threat turns its arrow red.
    protected override void OnRenewed() => Hide(marker);

    protected override void OnFrame() => marker.OffScreen.IsShown = _body is { IsActiveTarget: true, IsDead: false };

    private static void Hide(TargetMarker marker)
    {
        (marker.OnScreen.IsShown, marker.OffScreen.IsShown) = (false, false);
        (marker.OffScreen.Size, marker.OffScreen.Color) = (0, Color.Hex(0xffe9b0, 0.85f));
    }
}
