using Quendrel.Engine.Widgets.Markers;
using Quendrel.Framework.Common.Actors;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Interface;
using TovrelGame.Content.Sprites;

namespace TovrelGame.Content.Props.Obstacles;

/// <summary>Tells a crate that has to be broken from the scenery: an arrow over it, and a pointer while it is out of view.</summary>
public sealed class SupplyDropBeacon : Behaviour
{
    protected override void OnStart()
    {
        // In the editor it is only a model.
        if (Get<IDamageable>() is null)
            return;

        var beacon = SceneObject.CreateChild("Beacon");
        beacon.Add(new BobbingArrow(Theme.Gold, height: 1.6f));
        var marker = beacon.Add<TargetMarker>();
        marker.OnScreen.IsShown = false;
        (marker.OffScreen.Sprite, marker.OffScreen.Size) = (World.Assets.SpriteOf("Crate"), 0.36f);
    }
}
