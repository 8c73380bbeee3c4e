using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Display;

/// <summary>Shows how far through the level Hob is, and where along it the three diamonds lie.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>In the bar's own units: the whole level's length, and where the marker stands at its end.</summary>
    const float Length = 135.5f,
        EndX = 89.5f;

    /// <summary>Where a slot stands for a diamond at the level's very start.</summary>
    const float FirstSlotX = -39.5f,
        OtherSlotsX = -39;

    /// <summary>Only a passage takes Hob further than this in one frame.</summary>
    const float LongestStride = 1;

    /// <summary>The marker: Hob's head.</summary>
    public SceneObject HeadWhite1 = null!;

    /// <summary>Filled up to the marker.</summary>
    public Image? Trodden;
    public UIDiamon[] Slots = [];

    float _lastPosition;
    float startPosPlayer;
    float StartPosHead;

    float Head
    {
        get => HeadWhite1.LocalPosition.X;
        set
        {
            HeadWhite1.LocalPosition = HeadWhite1.LocalPosition with { X = value };
            Trodden?.Fill = (value - StartPosHead) / Length;
        }
    }

    public void Begin(float playerX) => (_lastPosition, startPosPlayer, StartPosHead) = (playerX, playerX, Head);

    public void Follow(float playerX, float startX, float endX)
    {
        // A hidden room lies beyond the end, but the way to it is no progress.
        if (playerX > endX && endX - _lastPosition > LongestStride)
            return;

        if (playerX < startPosPlayer)
            Head = StartPosHead;
        else if (playerX > endX)
            Head = EndX;
        else if (playerX > startPosPlayer && playerX < endX && playerX != _lastPosition)
        {
            Head += (playerX - _lastPosition) / Math.Abs(endX - startX) * Length;
            _lastPosition = Math.Max(playerX, startX);
        }
    }

    /// <summary>Slots are numbered from 1.</summary>
    public UIDiamon? Slot(int number) => Slots.ElementAtOrDefault(number - 1);

    /// <param name="share">Of the way from the level's start to its end.</param>
    public void PlaceSlot(int number, float share)
    {
        if (Slot(number)?.Object is { } slot)
            slot.LocalPosition = slot.LocalPosition with
            {
                X = share * Length + (number == 1 ? FirstSlotX : OtherSlotsX),
            };
    }
}
