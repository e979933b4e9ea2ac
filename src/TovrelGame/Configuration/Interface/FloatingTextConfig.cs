using Quendrel.Framework.Configuration;
using TovrelGame.Configuration.Pickups;

namespace TovrelGame.Configuration.Interface;

/// <summary>The damage and heal numbers that rise from an actor.</summary>
public sealed class FloatingTextConfig : CommonResourceConfig
{
    public FloatingTextConfig() : base("FloatText.Visual")
    {
        AddConfig(Config.PrefabName, PrefabName);
        AddConfig(Config.Offset, new Vector3(0, 0.5f, 0));
    }
}
