using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>Has its object drawn after the ordinary ones.</summary>
public sealed class ChangeSortingOrder : Behaviour
{
    private const int InFront = 2;

    protected override void OnStart() => SceneObject.GetAllInChildren<Drawable>().ForEach(part => part.SortingOrder = InFront);
}
