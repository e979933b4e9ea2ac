using System.Buffers;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.UI.Dialogs;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>Looks for the faults that log nothing.</summary>
internal sealed class Inspector(GameDriver game, Diary diary)
{
    private const int FramesBetweenLooks = 15;
    private const float UnderTheFloor = -5;

    private static readonly SearchValues<string> NoNumbers = SearchValues.Create(["NaN", "Infinity"], StringComparison.Ordinal);

    public void LookNowAndThen()
    {
        if (game.World.Clock.Frame % FramesBetweenLooks != 0)
            return;

        diary.NoteDialog(game.World.Scenes.Find<ModalDialogController>()?.Current);
        foreach (var root in game.World.Scenes.Open.SelectMany(scene => scene.Roots))
            Inspect(root);
    }

    private static string? FaultOf(SceneObject thing)
    {
        var place = thing.Transform;
        if (!float.IsFinite(place.LocalPosition.Length() + place.LocalRotation.Length() + place.LocalScale.Length()))
            return "has a pose that is not a number";
        if (thing.Get<WidgetRect>() is { } rect && !float.IsFinite(rect.ScreenBounds.Center.Length()))
            return "has a rectangle that is not a number";
        if (thing.Get<Label>()?.Text is { } text && text.AsSpan().ContainsAny(NoNumbers))
            return $"reads \"{text}\"";
        return thing.Get<UnitActor>() is { IsDead: false } && place.Position.Y < UnderTheFloor ? "fell out of the world" : null;
    }

    private void Inspect(SceneObject thing)
    {
        if (!thing.IsActive)
            return;

        if (FaultOf(thing) is { } fault)
        {
            diary.NoteFault($"\"{thing.Name}\" in \"{game.SceneName}\" {fault}.");
            return;
        }

        for (var i = 0; i < thing.Transform.Children.Count; i++)
            Inspect(thing.Transform.Children[i].SceneObject);
    }
}
