using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Controls;

namespace Quendrel.Framework.UI.PlayControls;

/// <summary>One entry of a wheel. The key is its inventory slot's index.</summary>
public sealed record RadialMenuItem(string key, Sprite? icon, ButtonInfo buttonInfo);
