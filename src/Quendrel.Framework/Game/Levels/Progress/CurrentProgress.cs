using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Levels.Progress;

/// <summary>The stored progress of the level being played.</summary>
public sealed class CurrentProgress(ISceneManager scenes, ILevelProgressRepository store, IEventManager events)
{
    // A way out of the level makes the next one current before this scene has ended.
    public ILevel? Level { get; } = scenes.SceneContext?.CurrentLevel;

    /// <summary>A new record for a level that has none.</summary>
    public LevelProgress Record => store.GetLevelProgress(Name) ?? new LevelProgress { Name = Name };

    private string Name => Level?.LevelName ?? "";

    private LevelProgressPayload? _saving;

    // The store keeps the record and nothing of the payload, and the level's record is the same one each time.
    public void Save(LevelProgress record) => events.TriggerEvent(
        EventType.SaveLevelProgress, ReferenceEquals(_saving?.Progress, record) ? _saving : _saving = new LevelProgressPayload(record));
}
