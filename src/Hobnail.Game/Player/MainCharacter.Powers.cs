/*
 * Turns an eaten item into its effects: a form with its health, extra lives, star mode and a
 * flash. Eat leads, handing a form to Become and a star to WaitForCheese, which runs over time
 * with SPark beside it. The status and Health set here are what TakeHit later lowers, and
 * CheckCollision and Freeze do nothing while eatCheese is on.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Player;

// What he eats, and star mode.
public sealed partial class MainCharacter
{
    const float EffectTime = 0.85f;
    const float StarTime = 10;
    const float AuraTime = 7;
    const float AuraHeight = -0.45f;
    const float SparkInterval = 0.15f;
    const float SparkTime = 0.75f;

    /// <summary>Star effects are drawn for a grown Hob, and lowered by this for a small one.</summary>
    const float SmallDrop = -0.4f;

    static readonly Color ItemFlash = Color.FromBytes(174, 255, 127);

    /// <summary>Star mode is on.</summary>
    public bool eatCheese;

    /// <summary>The hit box of star mode.</summary>
    public SceneObject KillAll = null!;

    /// <summary>The sound of any item.</summary>
    public Sound? MushRoomSfx;
    public Template? ItemGreenEat;
    public Template? ItemRedEat;
    public Template? ItemTealEat;
    public Template? ItemBlueEat;
    public Template? ItemYellowEat;
    public Template? CheeseSpark;
    public Template? SmallSpark;

    /// <summary>Pairs of sparkles that star mode leaves behind him.</summary>
    public int numberSpark = 50;

    /// <summary>
    /// TakeHit reads this scale backwards: 1 health left makes him Small, more makes him Big. A
    /// Fire Hob thus goes from 3 to Big at 2, Small at 1, and dies at 0.
    /// </summary>
    static int HealthOf(PowerForm form) =>
        form switch
        {
            PowerForm.Small => 1,
            PowerForm.Fire or PowerForm.Fly or PowerForm.Ice => 3,
            _ => 2,
        };

    void Eat(Power? power)
    {
        PlaySound(MushRoomSfx);
        // A Big item gives a grown Hob only the sound, since Become would set his health to 2 even
        // from 3.
        if (power is null || (power.Form == PowerForm.Big && IsGrown))
            return;
        if (power.Form is { } form)
            Become(form, power.IsBorrowed);
        if (power.Lives > 0)
            GameManager.AddLifes(power.Lives);
        if (power.IsStar)
            StartRoutine(WaitForCheese());
        Flicker(power.IsStar ? Color.Yellow : ItemFlash, power.Flickers);
    }

    void Become(PowerForm form, bool isBorrowed)
    {
        (status, Health) = (form, HealthOf(form));
        // A borrowed form changes status and Health but leaves previousStatus as it was.
        if (!isBorrowed)
            previousStatus = form;
        EatItem(
            form switch
            {
                PowerForm.Fire => ItemRedEat,
                PowerForm.Fly => ItemTealEat,
                PowerForm.Ice => ItemBlueEat,
                _ => ItemGreenEat,
            }
        );
    }

    void EatItem(Template? effect, float height = 0) => Attach(effect, new(0, height))?.Remove(EffectTime);

    Routine WaitForCheese()
    {
        EatItem(ItemYellowEat, IsGrown ? 0 : SmallDrop);
        StartRoutine(SPark());
        KillAll.Active = eatCheese = true;
        CollisionsOff();
        yield return Wait.Seconds(StarTime);
        KillAll.Active = eatCheese = false;
        CollisionsOn();
    }

    /// <summary>The aura and the trail of sparkles.</summary>
    Routine SPark()
    {
        var height = IsGrown ? 0 : SmallDrop;
        if (IsGrown)
            Attach(CheeseSpark, new(0, AuraHeight))?.Remove(AuraTime);
        // With 50 pairs, 100 sparks 0.15 seconds apart take 15 seconds, so the trail outlasts the
        // 10 of star mode unless he dies first.
        for (var i = 0; i < 2 * numberSpark && SmallSpark is not null && !IsDown; i++)
        {
            Spawn(SmallSpark, new(Object.X, Object.Y + height)).Remove(SparkTime);
            yield return Wait.Seconds(SparkInterval);
        }
    }
}
