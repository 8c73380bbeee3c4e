using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>The tutorial: a single page where a level first needs it, or all of them as the pause dialog's help.</summary>
public sealed class UITutorial : Dialog, IChecked
{
    /// <summary>The pages' pictures, and the words that go with each.</summary>
    public Picture[] sprite = [];
    public string[] Titles = [],
        Advices = [];

    public Image tut = null!;
    public Label TitleTutorial = null!,
        Advice = null!;

    /// <summary>Holds what turns the pages.</summary>
    public SceneObject Browsing = null!;
    public ScrollBar PointBar = null!;

    public int numberSprite { get; private set; }

    /// <summary>Opens on a single page, and stops the game for it.</summary>
    public void SetActiveTutirial()
    {
        Browsing.Active = false;
        Open();
        GameManager.ActiveTut(true);
    }

    /// <summary>Opens for browsing. The pause dialog has already stopped the game.</summary>
    public void SetHelpTutorial()
    {
        Browsing.Active = true;
        Open();
    }

    /// <summary>A page that does not exist is not turned to.</summary>
    public void SetSpriteTutorial(int page)
    {
        if (page < 0 || page >= sprite.Length)
            return;
        PointBar.Page = numberSprite = page;
        (tut.Picture, TitleTutorial.Text, Advice.Text) = (sprite[page], Titles[page], Advices[page]);
    }

    public void UIButtonBack() => Turn(-1);

    public void UIButtonForward() => Turn(1);

    public void UIButtonOK()
    {
        Click();
        Close();
        Resume();
        UIManager?.TurnOnOffTutorial(true);
    }

    public string? Problem() =>
        Titles.Length == sprite.Length && Advices.Length == sprite.Length && PointBar.Steps == sprite.Length - 1
            ? null
            : "each page needs a picture, a title, an advice and its point on the bar";

    protected override void OnOpened() => SetSpriteTutorial(numberSprite);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (PointBar.Page != numberSprite)
            SetSpriteTutorial(PointBar.Page);
    }

    void Turn(int pages)
    {
        Click();
        SetSpriteTutorial(numberSprite + pages);
    }
}
