using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core.Ads;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Core.Flow;

/// <summary>Puts Hob into a level, and sees to the level's side of his death and retry.</summary>
public sealed class LevelManager : GameBehaviour
{
    const float DeathDialogDelay = 2;

    public Template? PlayerPrefab;
    public SceneObject? StartPos;

    /// <summary>The level's ordinal, from 1.</summary>
    public int soThuTuLevel;
    public float OutroFadeDuration = 1;

    MainCharacter? _player;

    /// <summary>The score and the time that a retry goes back to.</summary>
    int _savedPoints,
        timeMap;
    bool turnOff;

    /// <summary>Diamonds taken in this try.</summary>
    public int numberDiamond { get; private set; }

    /// <summary>Before the cameras look for Hob, and after the display has noted where the level starts.</summary>
    protected override Place Place => Place.Early;

    public void CalculatorDiamond(int taken) => numberDiamond += taken;

    public void TurnOffSoundBackGround(bool off) => turnOff = off;

    /// <summary>Hob has died: the camera lets him fall, and the death dialog follows.</summary>
    public void KillPlayer() => StartRoutine(KillPlayerCo());

    /// <summary>Starts the level again, with the score it began with.</summary>
    public void RespawmPlayerDie()
    {
        if (GameManager.Lifes <= 0)
            return;
        GameManager.SetTimePlay(timeMap);
        GameManager.SetPoints(_savedPoints);
        World.ReloadScene();
    }

    /// <summary>Leaves for another scene; with no name, for the menu.</summary>
    public void GotoLevel(string levelName) => StartRoutine(GotoLevelCo(levelName));

    protected override void OnCreate()
    {
        if (PlayerPrefab is null || StartPos is null)
            return;
        GameManager.Player = _player = Spawn(PlayerPrefab, StartPos.Position).Require<MainCharacter>();
        _player.TakeStoredForm();
    }

    protected override void OnFirstFrame()
    {
        if (_player is null)
            return;
        // Whatever the template was left holding, he starts standing.
        _player.SetHorizontalMove(0);
        _player._controller.SetHorizontalForce(0);
        (_savedPoints, timeMap) = (GameManager.Points, UIManager?.time ?? 0);
        // A level begun other than from the map has no entry stored, and shows its own name.
        UIManager?.SetLevelName(Profile.NameLeverPlaying is { Length: > 0 } entered ? entered : World.Scene.Name);
        // Every start uses up the retry, and any other start is a fresh try: a replay from the stage clear must not
        // begin at the checkpoint of the try that won, nor send him there when he dies before reaching it again.
        var retry = GameManager.checkRetry;
        GameManager.checkRetry = false;
        if (!retry)
            GameManager._checkCheckPoint = false;
        if (!GameManager._checkCheckPoint)
            return;
        World.FindAll<CheckPoint>().MinBy(checkpoint => checkpoint.Object.X)?.SpawnPlayer(_player);
        World.Find<CameraTank>()?.SetPositionCameraTank(_player.Position);
    }

    protected override void OnFrame()
    {
        if (_player is null || !(_player.IsDown || turnOff) || UIManager is { atWorldMap: true })
            return;
        Get<AudioSource>()?.Enabled = false;
        // The level's tune plays on the scene's music object, so that is what a death and the stage clear silence.
        World.Find<BackgroundMusic>()?.Get<AudioSource>()?.Enabled = false;
    }

    Routine KillPlayerCo()
    {
        (World.Find<CameraController>() ?? (LevelCamera?)World.Find<CameraTank>())?.FollowsPlayer = false;

        yield return Wait.Seconds(DeathDialogDelay);
        if (GameManager.Lifes <= 0)
            yield break;
        AdsSettings.showInterstitialCombination(World);
        UIManager?.SetActiveUIPlayerDie();
    }

    Routine GotoLevelCo(string levelName)
    {
        _player?.Disable();
        if (World.Clock.TimeScale > 0)
            yield return Wait.Seconds(OutroFadeDuration);
        GameManager.UnPause();
        World.LoadScene(levelName == "" ? SceneNames.Menu : levelName);
    }
}
