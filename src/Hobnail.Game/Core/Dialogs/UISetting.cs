using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>The pause dialog, which is also the map's settings. Volumes take effect only through its OK.</summary>
public sealed class UISetting : Dialog
{
    /// <summary>The sliders run the other way from the volumes.</summary>
    const float Silent = 1;
    const string MapTitle = "Settings";

    public Label? Title;
    public SceneObject? ButtonMenu;
    public Slider SoundBar = null!,
        MusicBar = null!;
    public ButtonChange ButtonSound = null!,
        ButtonMusic = null!;

    /// <summary>Where each slider stood before its button muted it.</summary>
    float valueSoundBar,
        valueMusicBar;

    SoundsManager Sounds => SoundsManager.Instance(World);

    public void UIButtonOK()
    {
        Click();
        Sounds.SetMusicVolume(Silent - MusicBar.Value);
        Sounds.SetSfxVolume(Silent - SoundBar.Value);
        RequestClose();
        Resume();
    }

    public void UIButtonKO()
    {
        Click();
        RequestClose();
        Resume();
    }

    public void UIButtonMenu()
    {
        Click();
        // The game stays paused behind the question: running on, it could cost a life that the player cannot defend
        // and then a second one for leaving.
        UIManager?.SetActiveUIQuitGamePlay(true);
    }

    public void UIButtonHelp()
    {
        Click();
        UIManager?.SetHelpUITutorial();
        RequestClose();
    }

    public void UIButtonSound() => ToggleMute(ButtonSound, SoundBar, ref valueSoundBar);

    public void UIButtonMusic() => ToggleMute(ButtonMusic, MusicBar, ref valueMusicBar);

    protected override void OnOpened()
    {
        var onMap = UIManager is { atWorldMap: true };
        UIManager?.SetActiveUIButtonPause(false);
        ButtonMenu?.Active = !onMap;
        if (onMap)
            Title?.Text = MapTitle;
        (MusicBar.Value, SoundBar.Value) = (Silent - Sounds.MusicVolume, Silent - Sounds.SfxVolume);
        // Each scene has a dialog of its own, which must show what was muted in an earlier one.
        ButtonMusic.SetCheck(MusicBar.Value == Silent);
        ButtonSound.SetCheck(SoundBar.Value == Silent);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (MusicBar.Value < Silent)
            ButtonMusic.SetCheck(false);
        if (SoundBar.Value < Silent)
            ButtonSound.SetCheck(false);
    }

    void ToggleMute(ButtonChange button, Slider bar, ref float before)
    {
        Click();
        // The button's picture says whether a press mutes or brings back, so once the slider has moved it mutes again.
        if (button.check)
            bar.Value = before;
        else
            (before, bar.Value) = (bar.Value, Silent);
        button.ChangeButtonOnOff();
    }
}
