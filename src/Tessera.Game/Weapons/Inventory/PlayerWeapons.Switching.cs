/*
 * Changes the weapon in hand, by wheel, key, D-pad or direct call. Each route ends in SwitchTo, a
 * task that lowers the old weapon, waits, puts it away and lets Equip bring up the new one. Until
 * Equip runs, activeWeapon is still the old weapon. The time stamped in switchTime holds back
 * further input: the keys wait for the whole switch, the wheel only for the lowering.
 */
namespace Tessera.Game;

public sealed partial class PlayerWeapons
{
    /// <summary>
    /// Counted from the start of the switch, so it includes the lowering: 0.87 - 0.2 leaves about
    /// 0.67 seconds for the new weapon to come up.
    /// </summary>
    const float SwitchSeconds = 0.87f;
    const float LoweringSeconds = 0.2f;
    const float SprintPoseSeconds = 0.44f;

    public AudioClip? changesnd;
    /// <summary>
    /// Negative infinity makes switching false until the first switch.
    /// </summary>
    public float switchTime = float.NegativeInfinity;
    public float sprintSwitchTime = float.NegativeInfinity;

    public bool switching => Time.Now < switchTime + SwitchSeconds;

    /// <summary>The weapon is going into or coming out of its sprint pose.</summary>
    public bool sprintSwitching => Time.Now < sprintSwitchTime + SprintPoseSeconds;

    /// <summary>
    /// Sprinting blocks only on the ground, and shooting only while the player lives.
    /// </summary>
    bool HandsAreFree =>
        LevelIsUnderWay
        && Time.Scale > 0
        && (FPSWalkerComponent.grounded || !FPSWalkerComponent.sprintActive)
        && (!activeWeapon.shooting || IsDead)
        && !(sprintSwitching || FPSWalkerComponent.holdingObject || InputComponent.zoomHold);

    bool OnTheRun => FPSWalkerComponent.canRun || FPSWalkerComponent.proneMove;

    public void SelectWeapon(WeaponID id) => StartTask(IE_SelectWeapon(id));

    public void SelectWeapon(int index) => StartTask(IE_SelectWeapon(index));

    public void StartWeaponSelect(int index) => SelectWeapon(index);

    public void SwitchToPrevious() => Cycle(IndexUtility.Remove);

    public void SwitchToNext() => Cycle(IndexUtility.Add);

    public IEnumerator<Wait> IE_SelectWeapon(WeaponID id) => SwitchTo(this[id]);

    public IEnumerator<Wait> IE_SelectWeapon(int index) => SwitchTo(weapons.ElementAtOrDefault(index));

    IEnumerator<Wait> SwitchTo(Weapon? next)
    {
        if (next is null || FPSWalkerComponent.hideWeapon)
            yield break;
        FPSPlayerComponent.zoomed = false;
        activeWeapon.AbandonReload();
        activeWeapon.LowerForSwitch(OnTheRun);
        switchTime = Time.Now - Time.Delta;

        // While the level settles there is no wait, so the old weapon is put away and the new one
        // equipped in the same step.
        if (LevelIsUnderWay)
        {
            Sound.Play(changesnd);
            CameraClips?.Restart(WeaponClipNames.CameraSwitch, 0.35f);
            IronsightsComponent.switchMove = activeWeapon.IsMelee ? -1.2f : -0.4f;
            yield return Wait.Seconds(LoweringSeconds);
        }
        // Must come before Equip, which overwrites activeWeapon and with it the reference to the
        // old weapon.
        activeWeapon.PutAway();
        Equip(next);
    }

    /// <summary>
    /// The player, the iron sights and the holder each keep a reference to the weapon in hand, so
    /// all three change together.
    /// </summary>
    void Equip(Weapon weapon)
    {
        FPSPlayerComponent.WeaponBehaviorComponent = IronsightsComponent.weapon = activeWeapon = weapon;
        currentWeaponID = weapon.id;
        IronsightsComponent.switchMove = 0;
        IronsightsComponent.reloading = false;
        weapon.BringUp(OnTheRun);
    }

    void Cycle(Func<int, IReadOnlyList<Weapon>, int> step)
    {
        if (Count <= 1)
            return;
        int index = CurrentWeaponIndex;
        // Skips locked weapons. The second test ends the search once it has come back round to the
        // start, when no other weapon is unlocked.
        do index = step(index, weapons);
        while (!weapons[index].unlocked && index != CurrentWeaponIndex);
        SelectWeapon(index);
    }

    /// <summary>Unlike the keys, the wheel need not wait for a weapon to come up: passing many would take an age.</summary>
    void ReadWheel()
    {
        // By then the last switch has normally reached Equip, so Cycle steps on from the new
        // weapon and not the old one.
        if (Time.Now < switchTime + LoweringSeconds + 2 * Time.Frame)
            return;
        if (InputComponent.mouseWheel > 0)
            SwitchToPrevious();
        else if (InputComponent.mouseWheel < 0)
            SwitchToNext();
    }

    void ReadSelectionKeys()
    {
        if (InputComponent.xboxDpadLeftPress)
            SwitchToPrevious();
        else if (InputComponent.xboxDpadRightPress)
            SwitchToNext();

        var keys = InputComponent;
        ReadOnlySpan<bool> pressed =
        [
            keys.holsterPress,
            keys.selectWeap1Press,
            keys.selectWeap2Press,
            keys.selectWeap3Press,
            keys.selectWeap4Press,
            keys.selectWeap5Press,
            keys.selectWeap6Press,
            keys.selectWeap7Press,
            keys.selectWeap8Press,
            keys.selectWeap9Press,
        ];
        // The position in the list is the weapon's index: holster is 0, key 3 is 3. The lowest
        // pressed wins, none gives -1, and with three weapons carried key 3 does nothing.
        int wanted = pressed.IndexOf(true);
        if (wanted >= 0 && wanted < Count && wanted != CurrentWeaponIndex)
            SelectWeapon(wanted);
    }
}
