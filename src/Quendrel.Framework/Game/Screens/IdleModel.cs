using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Game.Screens;

/// <summary>Keeps the <see cref="IdleTimer"/> of a character shown in a panel, on the screens that tick none of their own.</summary>
public sealed class IdleModel(ICatalogueAnimationClipRepository clips, IPrefabConfigurationProvider configurations) : Behaviour
{
    private readonly IdleTimer _timer = new(clips, configurations);

    protected override void OnWake() => IdleTimer.StandAtEase(SceneObject);

    protected override void OnFrame() => _timer.Tick(SceneObject);
}
