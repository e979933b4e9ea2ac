using Quendrel.Engine.Animation;
using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Common.Cameras;

/// <summary>What the game tells the main camera's animator. What the camera makes of each is its template's business.</summary>
public static class CameraCues
{
    public const string Intro = "Intro";
    public const string Movement = "Movement";
    public const string LevelComplete = "LevelComplete";
    public const string Death = "Death";
    public const string TakeDamage = "TakeDamage";
    public const string CloseCombat = "CloseCombat";
    public const string IsThirdPerson = "IsThirdPerson";
    public const string IsInteracting = "IsInteracting";
    public const string IsInteractionUI = "IsInteractionUI";
    public const string MainMenu = "MainMenu";
    public const string Loadout = "Loadout";
    public const string Store = "Store";

    /// <summary>The view that is turned to whoever the player talks to.</summary>
    public const string InteractionCamera = "InteractionCamera";

    /// <summary>Sets a flag on the main camera's animator or, without a value, fires a trigger.</summary>
    public static void SetupCameraAnimation(this Graphics graphics, string cue, bool? value = null)
    {
        var animator = graphics.MainCamera?.Get<Animator>();
        if (value is { } flag)
            animator?.SetFlag(cue, flag);
        else
            animator?.Trigger(cue);
    }
}
