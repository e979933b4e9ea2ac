using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.MapBuilder.Commands;

public interface IDropDownLoadSettings
{
    string LevelName { get; }

    string ZoneName { get; }
}

public sealed record DropDownLoadSettings(string LevelName, string LevelId, string ZoneName) : IDropDownLoadSettings;

/// <summary>Replaces what is being edited by a stored level. When there is no such level, nothing changes.</summary>
public sealed class LoadLevelMapCommand(IMapToolBuilder builder, ILevelRepository levels) : CommandBase<IDropDownLoadSettings>("Save")
{
    protected override IEnumerator ExecuteCommand(IDropDownLoadSettings? param)
    {
        if (param is not { ZoneName.Length: > 0 } || levels.GetLevel(param.LevelName, param.ZoneName) is not { } level)
            yield break;

        builder.ClearSpawnedCategories();
        builder.GetLevelContent(level);
    }
}
