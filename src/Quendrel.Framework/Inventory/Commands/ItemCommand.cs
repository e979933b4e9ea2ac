using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Inventory.Commands;

/// <summary>A command on a slot. It runs whether or not it is enabled and tells no command system.</summary>
public abstract class ItemCommand<T>(string verb, bool isEnabled = false) : IApplicationCommand<T>
    where T : class
{
    public Action? CommandUpdated { get; set; }
    public string Verb => verb;
    public string? Message => null;
    public string? Description => null;
    public Sprite? Image { get; set; }
    public IReadOnlyList<Sprite>? MetaData => null;
    public SceneObject? RichDescription => null;
    public T? Context => null;
    public bool IsEnabled { get; set; } = isEnabled;
    public bool AllowDissabledExecution => false;
    public float ExecutionDelay { get; set; }
    public bool IsDefault { get; set; }
    public bool HighlightEnabled { get; set; }
    public ICommandSystem? CommandSystem { get; set; }

    public IEnumerator Execute(T? param)
    {
        if (!RunNow(param))
            yield break;

        yield return null;
    }

    /// <summary>What <see cref="Execute"/> does, without a routine: a trigger held down runs it every frame. Says whether it ran.</summary>
    public bool RunNow(T? param)
    {
        if (param is not IInventorySlot slot)
            return false;

        Run(slot);
        return true;
    }

    IEnumerator ICommand.Execute<TParam>(TParam param)
    {
        yield return Execute(param as T);
    }

    public void PreviewStart(T? param)
    {
    }

    public void PreviewStop(T? param)
    {
    }

    protected abstract void Run(IInventorySlot slot);
}
