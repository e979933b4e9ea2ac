/*
 * Builds the small world that the level and objective tests share. The constructor starts a game
 * on an empty scene, fills the grids and binds each objective's settings to one of two empty
 * templates. A test then changes the grids or Level, and Play saves the level and loads it.
 * Player, Targets and Progress are looked up afresh at each use, so they follow the level loaded
 * last. Disposing the yard disposes its game.
 */
using Quendrel.Engine.Assets;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Objectives;
using TovrelGame.Configuration.Objectives;
using TovrelGame.Content;

namespace TovrelGame.Tests.Game.Levels;

/// <summary>A game with a level of its own: a square of floor tiles with the player in the middle, and objectives made to order.</summary>
internal sealed class Yard : IDisposable
{
    public const string Name = "Yard";
    public const int Size = 17;
    /// <summary>
    /// 17 is odd, so cell 8 has eight cells on either side.
    /// </summary>
    public const int Middle = Size / 2;
    public const string Crate = "WoodenCrate.gameObject";
    public const string Zombie = "Zombie_Hobo_Male_01.unitActor";

    /// <summary>An empty template for a test to give a configuration.</summary>
    public const string Stranger = "Stranger.Visual";

    /// <summary>
    /// These names allow for two objectives; a third would run past the array in the constructor.
    /// </summary>
    private static readonly string[] Tasks = ["First.objective", "Second.objective"];

    /// <summary>
    /// Made on first use and shared by later yards, so a template added to it would show in other
    /// tests too.
    /// </summary>
    private static readonly Lazy<AssetCatalogue> Content = new(() =>
    {
        var catalogue = GameContent.CreateCatalogue();
        foreach (var task in Tasks)
            catalogue.AddTemplate(task, _ => { });
        catalogue.AddTemplate(Stranger, _ => { });
        return catalogue;
    });

    public Yard(params ObjectiveSettings[] objectives) : this(setup => setup, objectives)
    {
    }

    public Yard(Func<WorldSetup, WorldSetup> adjust, params ObjectiveSettings[] objectives)
    {
        Game = new TestGame(adjust: setup => adjust(setup) with
        {
            Assets = Content.Value,
            Calendar = new PlayTime(() => Game?.World.Clock.Time ?? 0),
            Install = bindings =>
            {
                // The yard's Install replaces the one from adjust, which is therefore run here,
                // ahead of the yard's own bindings. This calls adjust a second time, so it has to
                // give the same answer each time.
                adjust(setup).Install?.Invoke(bindings);
                foreach (var (task, settings) in Tasks.Zip(objectives))
                    bindings.Instance<IPrefabConfiguration>(new TaskConfig(task, settings));
            },
        }).OpenEmpty();

        // One loop covers both indices: cell 20 is row 1, column 3.
        for (var cell = 0; cell < Size * Size; cell++)
            Map[cell / Size, cell % Size] = "OrangeCube.terrain";
        Actors[Middle, Middle] = "PlayerMercenary.PlayerUnitActor";
        // Columns 4 and 12, each four from the player's column.
        for (var i = 0; i < objectives.Length; i++)
            Objectives[2, 4 + 8 * i] = Tasks[i];
        // The level is given the grids themselves, so what a test writes to them before Play is in
        // the level that it loads.
        Level = new Level(Map, Props, Actors, Objectives, null, null, "GameCamera.camera", null)
        {
            LevelName = Name,
            ExpectedCompletionTime = 60,
        };
    }

    public TestGame Game { get; }

    public Level Level { get; }

    public string?[,] Map { get; } = new string?[Size, Size];

    public string?[,] Props { get; } = new string?[Size, Size];

    public string?[,] Actors { get; } = new string?[Size, Size];

    public string?[,] Objectives { get; } = new string?[Size, Size];

    public SceneObject Player => Game.Resolve<ILevelMapGenerator>().GetPlayer1() ?? throw new InvalidOperationException("No player.");

    public LevelProgress Progress => Game.Resolve<ILevelProgressRepository>().GetLevelProgress(Name) ?? new LevelProgress();

    /// <summary>Everything but the player that can still be hurt.</summary>
    public List<SceneObject> Targets =>
        [.. Game.World.Scenes.Active.Roots.Where(root => root != Player && root.Get<IDamageable>() is { IsDead: false })];

    /// <summary>Waves that start after a second and bring an enemy every second.</summary>
    public static WaveObjectiveSettings Waves(params string[][] waves) => new(autoStart: true)
    {
        Waves = [.. waves.Select(enemies => EnemyWaveSettings.AroundPlayer(enemies, 0) with { WaveStartDelay = 1 })],
    };

    public static void Kill(SceneObject victim) => victim.Require<IDamageable>().TakeDamage(100_000);

    /// <summary>Loads the level, or loads it again as a revive does.</summary>
    public Yard Play()
    {
        // Saved first, because the level is opened by its name.
        Game.Resolve<ILevelRepository>().SaveLevel(Level);
        Game.OpenLevel(Name);
        return this;
    }

    public SceneObject AwaitTarget()
    {
        Game.RunUntil(() => Targets.Count > 0);
        return Targets[0];
    }

    /// <summary>Reports a hit, as its victim would.</summary>
    public void Report(SceneObject victim, SceneObject by, float damage) =>
        Game.Events.TriggerEvent(
            EventType.ObjectHit, new CollisionEventPayload(victim, by, default, Vectors.Up, null, null, null, null, damage));

    public void Dispose() => Game.Dispose();

    private sealed class TaskConfig(string name, ObjectiveSettings settings) : ObjectiveConfigBase(name, settings);

    /// <summary>
    /// A fixed day plus the game's own seconds, so the calendar moves only as the game runs and
    /// doesn't depend on the machine's clock.
    /// </summary>
    private sealed class PlayTime(Func<float> seconds) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddYears(50).AddSeconds(seconds());
    }
}
