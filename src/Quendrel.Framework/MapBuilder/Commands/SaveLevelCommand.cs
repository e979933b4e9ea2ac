/*
 * Turns the builder's object grids into a level and stores it through the repository. A run checks
 * the name, drafts a copy of the edited level, lets Vet judge the draft and only then writes it.
 * Each step can end the run with a sentence in Refusal, which the caller reads once the run is
 * over. Vet has to be set before the run to have a say.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.MapBuilder.Grids;
using Quendrel.Framework.Repository;

namespace Quendrel.Framework.MapBuilder.Commands;

public sealed record LevelSettings(string LevelName, string ZoneName, int OrderIndex);

/// <summary>Writes the edited level under the <see cref="LevelSettings"/> that it is run with.</summary>
public sealed class SaveLevelCommand(IMapToolBuilder mapToolBuilder, ILevelRepository levelRepository)
    : CommandBase<object>("Save"), IEventPayload
{
    public IMapToolBuilder MapToolBuilder => mapToolBuilder;

    public ILevelRepository LevelRepository => levelRepository;

    /// <summary>Why the last run wrote nothing, as a sentence for the user; null when it saved the level.</summary>
    public string? Refusal { get; private set; }

    protected override IEnumerator ExecuteCommand(object? param)
    {
        // Any other parameter is ignored, and Refusal keeps what the run before left in it.
        if (param is LevelSettings settings)
            Refusal = FaultOf(settings.LevelName) ?? Save(settings);
        yield return null;
    }

    /// <summary>
    /// The first arm that matches decides, so the name is known to be non-empty and fit for a file
    /// before the repository is asked about it.
    /// </summary>
    private string? FaultOf(string name) => name switch
    {
        "" => "The level needs a name.",
        _ when name.Contains(DirectoryLevelRepository.IgnoredWord, StringComparison.Ordinal) =>
            $"A level's name can't contain \"{DirectoryLevelRepository.IgnoredWord}\".",
        _ when !DirectoryLevelRepository.CanBeSaved(name) => "That can't be the name of a file. Try letters, digits and spaces.",
        _ when levelRepository.IsBuiltIn(name) => $"\"{name}\" is one of the game's own levels. Choose another name.",
        _ => null,
    };

    /// <summary>Why a level with a good name is not written, as a sentence for the user; null lets it be written.</summary>
    public Func<ILevel, string?>? Vet { get; set; }

    /// <summary>
    /// Works on a copy, so that a draft that is vetoed or can't be written leaves the edited level
    /// as it was.
    /// </summary>
    private ILevel Draft(LevelSettings settings)
    {
        var level = mapToolBuilder.Level.Copy();
        level.Map = NamesOf(GridObjectCategory.Terrain);
        level.Enemies = NamesOf(GridObjectCategory.UnitActor);
        level.Objectives = NamesOf(GridObjectCategory.Objective);
        level.GameObjects = NamesOf(GridObjectCategory.GameObject);
        (level.OrderIndex, level.LevelName, level.Zone) = (settings.OrderIndex, settings.LevelName, settings.ZoneName);
        return level;
    }

    private string? Save(LevelSettings settings)
    {
        var level = Draft(settings);
        if (Vet?.Invoke(level) is { } fault)
            return fault;
        if (!levelRepository.SaveLevel(level))
            return "The level could not be written. The disk may be full, or the data folder read-only.";

        // Only a written draft becomes the edited level, so the builder then holds the name, zone
        // and order it was saved under.
        mapToolBuilder.Level = level;
        return null;
    }

    /// <summary>
    /// A category without an object grid gives null. Otherwise the names of the placed objects are
    /// combined with the entries the builder keeps as unplaced.
    /// </summary>
    private string?[,]? NamesOf(GridObjectCategory category) => mapToolBuilder.GetObjectGrid<SceneObject>(category) is { } objects
        ? mapToolBuilder.Unplaced.Beside(objects.ToStringOfNames(), category)
        : null;
}
