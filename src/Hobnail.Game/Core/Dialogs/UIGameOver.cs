using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>The lives have run out. Leaving the panel rolls the player's progress back.</summary>
public sealed class UIGameOver : Dialog
{
    const float LeaveDelay = 0.5f;

    public Label? TextPoint;
    public string backToMap = SceneNames.WorldMap;

    public void BackToMap()
    {
        Click();
        GameManager.Reset();
        After(LeaveDelay, ClickBackToMenu);
    }

    protected override void OnOpened() => TextPoint?.Text = $"Score: {GameManager.Points}";

    void ClickBackToMenu()
    {
        GameManager.RollBack();
        GameManager.Reset();
        World.LoadScene(backToMap);
    }
}
