/*
 * The form for a level's templates and numbers. SetContent fills drop-downs and text fields from
 * the level, following the lists of TemplateSetting and NumberSetting; Submit walks the same lists
 * to write the entries back. It changes the given level itself, not a copy, so nothing is written
 * until every number has parsed. The builder is refreshed afterwards to show the result.
 */
using System.Globalization;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.MapBuilder.View;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.MapBuilder.Dialogs;

public sealed record LevelSettingsPayLoad(ILevel Level) : IEventPayload;

public sealed class LevelSettingsContentStrategy(IEventManager events, IGamePrefabRepository templates, IMapToolBuilder builder)
    : EditorDialog(events)
{
    private const string None = "None";

    private ILevel? _level;

    public override bool CanHandle(object? content) => content is LevelSettingsPayLoad;

    public override void SetContent(object? content)
    {
        if ((_level = (content as LevelSettingsPayLoad)?.Level) is null)
            return;

        foreach (var choice in TemplateSetting.All)
            Offer(choice, choice.Read(_level));
        foreach (var setting in NumberSetting.All)
        {
            // A setting the level does not store shows its default, which Submit then writes into
            // the level.
            var numbers = setting.Read(_level)?.ToVector() ?? setting.Default;
            foreach (var (index, axis) in setting.Axes.Index())
                FieldOf(setting, axis).Text = numbers[index].ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void Submit()
    {
        if (_level is null || ParseNumbers(_level) is not { } numbers)
            return;

        foreach (var choice in TemplateSetting.All)
        {
            // No selected text leaves the level's value alone, while "None" is stored as an empty
            // string.
            if (DropDownOf(choice).SelectedText is { } option)
                choice.Write(_level, option == None ? "" : option);
        }

        // Zip pairs by position, which holds because ParseNumbers adds one vector for each setting
        // in this same order.
        foreach (var (setting, value) in NumberSetting.All.Zip(numbers))
            setting.Write(_level, new Offset { X = value.X, Y = value.Y, Z = value.Z });
        builder.Refresh();
        Close();
    }

    private DropDown DropDownOf(TemplateSetting choice) => SceneObject.RequirePart<DropDown>(choice.Part);

    private TextField FieldOf(NumberSetting setting, char axis) => SceneObject.RequirePart<TextField>(setting.Part + axis);

    private void Offer(TemplateSetting choice, string? current)
    {
        // The editor's own input is filed among the player controllers, but can't steer a player.
        var options = templates.GetPrefabNamesOfType(choice.Kind).Where(name => name != MapInputController.TemplateName).ToList();
        if (choice.IsOptional)
            options.Insert(0, None);

        var dropDown = DropDownOf(choice);
        dropDown.AddOptions(options);
        // FindIndex gives -1 when the level names a template that is not on offer. Options are
        // added first, with "None" already in front, so that the index fits the list.
        if (!string.IsNullOrEmpty(current))
            dropDown.Value = options.FindIndex(option => option.Equals(current, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Returns null at the first bad field, after showing the refusal there, and otherwise one
    /// vector for each setting.
    /// </summary>
    private List<Vector3>? ParseNumbers(ILevel level)
    {
        List<Vector3> all = [];
        foreach (var setting in NumberSetting.All)
        {
            // Starts from the stored vector, so that a component without a field of its own keeps
            // its value.
            var numbers = setting.Read(level)?.ToVector() ?? setting.Default;
            foreach (var (index, axis) in setting.Axes.Index())
            {
                var input = FieldOf(setting, axis);
                // The invariant culture matches how SetContent wrote the text, so "1.5" reads the
                // same under every system language.
                if (!float.TryParse(input.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                    || !setting.Allows(number))
                {
                    Refuse($"{setting.Caption} {axis} must be a number from {setting.Range}.", input.SceneObject);
                    return null;
                }

                numbers[index] = number;
            }

            all.Add(numbers);
        }

        return all;
    }
}
