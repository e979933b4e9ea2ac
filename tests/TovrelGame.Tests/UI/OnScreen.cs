/*
 * Adds key and pad taps to TestGame that also run the game for 0.4 seconds, so that a check on the
 * next line sees what the tap's command did.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.UI.Dialogs;

namespace TovrelGame.Tests.UI;

internal static class OnScreen
{
    private const float CommandSeconds = 0.4f;

    extension(TestGame game)
    {
        // Null without a controller and also when the controller has no current content.
        public ModalDialogContentStrategy? OpenDialog => game.World.Scenes.Find<ModalDialogController>()?.Current;

        /// <summary>Taps, and waits for the command that this may run.</summary>
        public void Tap(Key key)
        {
            game.Devices.Tap(key);
            game.Run(CommandSeconds);
        }

        public void Tap(PadButton button)
        {
            game.Devices.Tap(button);
            game.Run(CommandSeconds);
        }

        public void Tap(Key key, PadButton button, bool withPad)
        {
            if (withPad)
                game.Tap(button);
            else
                game.Tap(key);
        }
    }
}
