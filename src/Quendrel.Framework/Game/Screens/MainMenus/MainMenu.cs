using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.Game.Screens.MainMenus;

/// <summary>The flat main menu, with the character on the canvas and a button for each chest slot. The game ships with the other.</summary>
public sealed class MainMenu(MainMenuServices services) : MainMenuBase(services), ITickable
{
    private const float NearlySquare = 1.35f;
    private const float VeryTall = 2;

    private (Canvas Canvas, ModelStand Stand)? _display;
    private Vector2 _fittedSize;

    public void Tick()
    {
        if (_display is not var (canvas, stand) || canvas.Size == _fittedSize)
            return;

        _fittedSize = canvas.Size;
        stand.Fit(PoseFor(_fittedSize.Y / _fittedSize.X));
    }

    protected override IEnumerator LoadMenuItems()
    {
        var (panels, canvas) = (Services.Panels, Services.Stage.AddCanvas());
        canvas.SceneObject.Name = "MainCanvas";
        Services.Stage.AddBackground();

        var main = panels.CreateMainPanel(canvas);
        panels.CreateMoneyPanel(main, height: 100);
        if (Settings.IsRichMenu)
        {
            var stand = new ModelStand(CharacterName, Settings, Services.Container);
            stand.Panel.Rect.Into(main).Prefer(height: 500);
            panels.CreateMenuPanel(main);
            _display = (canvas, stand);
        }
        else
        {
            panels.CreateSimpleMenuPanel(main);
        }

        var bar = panels.CreateChestPanel(main);
        foreach (var chest in panels.ChestList)
            panels.AddChestButton(panels.ChestCommand(chest), bar, 150, 200);

        yield return CreateRewardsCanvas();
    }

    private StandPose PoseFor(float heightByWidth) => heightByWidth switch
    {
        < 1 => new(
            Settings.ModelWideScreenScale,
            Settings.ModelWideScreenPosition,
            Settings.ModelPlatformWideScreenScale,
            Settings.ModelPlatformWideScreenPosition),
        < NearlySquare => new(
            Settings.ModelScale * 0.7f,
            Settings.ModelWideScreenPosition,
            Settings.ModelPlatformScale * 0.8f,
            Settings.ModelPlatformWideScreenPosition),
        _ => Upright(heightByWidth > VeryTall ? heightByWidth / 1.5f : 1),
    };

    private StandPose Upright(float growth) =>
        new(Settings.ModelScale * growth, Settings.ModelPosition, Settings.ModelPlatformScale * growth, Settings.ModelPlatformPosition);
}
