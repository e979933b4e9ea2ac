using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>What a button of a radial menu or a quickbar shows, and the key and name that its owner knows it by.</summary>
public sealed record ButtonInfo(Sprite? Icon = null, string Text = "", string Key = "", string Name = "");
