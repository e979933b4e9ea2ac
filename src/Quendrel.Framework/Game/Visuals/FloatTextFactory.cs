using System.Globalization;
using Quendrel.Engine.Tweening;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>Makes the numbers that rise from a hit, coloured and sized by how hard it was.</summary>
public sealed class FloatTextFactory(
    [Named("FloatingTextConfig")] IPrefabConfiguration config,
    IGamePrefabRepository prefabs,
    FloatingTextStack stack,
    RandomSource random,
    World world) : IFloatTextFactory
{
    private const float Scatter = 0.5f;
    private const float GrowSeconds = 2;

    // A fight shows the same few amounts again and again; the bound keeps odd ones from piling up.
    private const int RememberedTexts = 64;

    private static readonly Ease Pop = Ease.OutElastic(amplitude: 0.1f);

    private readonly Vector3 _offset = config.GetConfigurationValue<Vector3>(Config.Offset);
    private readonly string _template = config.GetConfigurationValue<string>(Config.PrefabName);
    private readonly Dictionary<float, string> _texts = [];

    // A fight shows a number for nearly every hit: those that have gone are shown again.
    private readonly List<FloatingText> _made = [];

    public SceneObject? CreateFloatText(float amount, Vector3 position)
    {
        var jitter = new Vector3(random.Range(-Scatter, Scatter), random.Range(-Scatter, Scatter), random.Range(-Scatter, Scatter));
        var at = position + _offset + jitter;
        SceneObject? made = null;
        if ((Reused(at) ?? Make(at, out made)) is not { } text)
            return made;

        (text.TextColor, var scale) = amount switch
        {
            >= 0 => (Color.Green, 1),
            >= -5 => (Color.White, 0.5f),
            >= -10 => (new Color(0.62f, 0.839f, 1), 0.7f),
            >= -20 => (new Color(1, 0.973f, 0.62f), 0.8f),
            _ => (Color.White, 1),
        };
        text.SetText(TextOf(amount));
        stack.Add(text, scale);
        text.Grow(scale, GrowSeconds, Pop);
        return text.SceneObject;
    }

    /// <summary>
    /// Makes numbers while the level loads, numbered apart and put away, so that the fight's hits show them again rather than build
    /// them: as many as the quickest of the player's weapons raises while one shows, and one for each enemy that may hit the player
    /// meanwhile.
    /// </summary>
    public void MakeAheadFor(SceneObject player, int enemies)
    {
        if (MakeAhead() is not { } first)
            return;

        var quickest = float.PositiveInfinity;
        foreach (var slot in player.Get<IInventory>()?.InventorySlots ?? [])
        {
            if (slot.Item?.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings) is { FireRateSeconds: > 0 and var rate })
                quickest = MathF.Min(quickest, rate);
        }

        var shown = (float.IsFinite(quickest) ? (int)MathF.Ceiling(first.LifeTime / quickest) : 1) + enemies;
        for (var made = 1; made < shown; made++)
            MakeAhead();
    }

    private FloatingText? MakeAhead()
    {
        FloatingText? text;
        using (world.Scenes.NumberApart())
            text = Make(Vector3.Zero, out _);
        text?.SceneObject.SetActive(false);
        return text;
    }

    // A number made from the template is kept, to be shown again once it has gone.
    private FloatingText? Make(Vector3 position, out SceneObject? made)
    {
        made = prefabs.GetPrefabInstance(_template, position, Quaternion.Identity);
        if (made?.Get<FloatingText>() is not { } text)
            return null;

        text.IsReusable = true;
        _made.Add(text);
        return text;
    }

    private FloatingText? Reused(Vector3 position)
    {
        _made.RemoveAll(static text => !text.IsAlive());
        foreach (var text in _made)
        {
            if (!text.IsIdle)
                continue;

            text.Reuse(position);
            return text;
        }

        return null;
    }

    private string TextOf(float amount)
    {
        if (_texts.TryGetValue(amount, out var known))
            return known;

        var made = string.Create(CultureInfo.InvariantCulture, $" {(amount >= 0 ? "+ " : "-")}{Math.Abs(amount):G7} ");
        if (_texts.Count < RememberedTexts)
            _texts[amount] = made;
        return made;
    }
}
