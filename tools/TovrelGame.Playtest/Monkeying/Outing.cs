using Quendrel.Engine.Input;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Playtest.Playing;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>One run of the game, spent in one whim after another. Pure chance would never win a fight.</summary>
internal sealed class Outing(GameDriver game, Mishaps mishaps, RandomSource random, Diary diary)
{
    private const float SecondsToGetOut = 300;

    private readonly Paws _paws = new(game, random, diary);
    private readonly Curiosity _curiosity = new(game, random, diary);
    private double _end;

    private bool IsOver => diary.Seconds >= _end;

    private float Boredom => game.SceneName switch { SceneNames.Statistics => 0.6f, SceneNames.MainMenu => 0.05f, _ => 0.02f };

    private bool IsEditing => game.SceneName == SceneNames.MapBuilder;

    private List<SceneObject> Speakers => game.SceneName == SceneNames.Level
        ? [.. game.World.Scenes.Active.Roots.Where(root => root.Name.Contains("Avatar", StringComparison.Ordinal))]
        : [];

    private bool IsPlaying => game.SceneName == SceneNames.Level
        && game.World.Scenes.Find<Game>() is { HasLoaded: true }
        && game.Resolve<ILevelMapGenerator>().GetPlayer1().IsAlive()
        && !game.World.Widgets.IsModal;

    public void Last(float seconds)
    {
        _end = diary.Seconds + seconds;
        while (!IsOver)
        {
            mishaps.Happen();
            _paws.ChangePace();
            Action whim = random.Range(0, 100) switch
            {
                < 1 => GetOut,
                < 15 when Speakers.Count > 0 => GetOut,
                < 25 => () => For(3, _paws.Flail),
                < 30 => () => For(4, () => _paws.Wait(0.5f)),
                < 55 when IsPlaying && Speakers.Count > 0 => Socialise,
                < 85 when IsPlaying => Fight,
                < 50 when IsEditing => () => For(3, _paws.Drag),
                _ => () => For(4, () => Press(urgeToLeave: Boredom)),
            };
            whim();
        }

        if (random.Chance(0.5f))
            GetOut();
    }

    private void For(float mostSeconds, Action act, Func<bool>? goesOn = null)
    {
        for (var end = diary.Seconds + random.Range(0, mostSeconds); diary.Seconds < end && !IsOver && goesOn?.Invoke() != false;)
            act();
    }

    private void Fight()
    {
        _paws.LetGo();
        var (scene, fighter) = (game.World.Scenes.Active, new Fighter(game));
        For(Speakers.Count > 0 ? 3 : 60, goesOn: () => game.World.Scenes.Active == scene && !game.World.Widgets.IsModal, act: () =>
        {
            fighter.Act();
            _paws.Step();
        });
        _paws.LetGo();
    }

    // Walks straight at whoever has something to say.
    private void Socialise()
    {
        if (game.Resolve<ILevelMapGenerator>().GetPlayer1() is not { } player)
            return;

        _paws.LetGo();
        var speaker = random.Pick(Speakers);
        For(12, goesOn: () => player.IsAlive() && speaker.IsAlive() && !game.World.Widgets.IsModal, act: () =>
        {
            var way = speaker.Transform.Position - player.Transform.Position;
            game.Devices.MoveLeftStick(new Vector2(way.X, way.Z) / Math.Max(way.Length(), 1));
            game.Devices.Tap(PadButton.West);
            _paws.Wait(0.3f);
        });
        _paws.LetGo();
    }

    private void Press(float urgeToLeave)
    {
        if (_curiosity.Choose(urgeToLeave) is { } control)
            _paws.Click(control, times: random.Chance(0.15f) ? 2 : 1);
        else
            _paws.Wait(0.2f);
    }

    private void GetOut()
    {
        var (scene, giveUp) = (game.World.Scenes.Active, diary.Seconds + SecondsToGetOut);
        diary.Note("  looks for the way out");
        _paws.LetGo();
        while (game.World.Scenes.Active == scene)
        {
            if (diary.Seconds > giveUp)
            {
                diary.NoteFault($"There is no way out of \"{scene.Name}\", which offers: {string.Join(", ", _curiosity.Choices)}");
                _end = 0;
                return;
            }

            if (random.Chance(0.1f))
                game.Devices.Tap(random.Chance(0.8f) ? Key.Escape : Key.Enter);
            Press(urgeToLeave: 0.9f);
        }
    }
}
