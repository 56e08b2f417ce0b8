/*
 * Keeps the player's hit points, and what a change to them shows and sounds like. ApplyDamage runs
 * a hit through the shield and the power-up factor, then updates the display, blood, cry and
 * camera; HealPlayer changes the points and the display alone. Neither calls Die, which plays the
 * sound and fades the screen. The shield is a task that counts down in seconds and lifts itself.
 */
namespace Tessera.Game;

public sealed partial class FPSPlayer
{
    const float FullBar = 100;

    public float hitPoints = 100;
    public float maximumHitPoints = 200;
    public bool regenerateHealth;
    public float maxRegenHealth = 100;
    public float healthRegenDelay = 7;
    public float healthRegenRate = 25;

    /// <summary>The shield of a continue is up.</summary>
    public bool invencibilityActive;

    /// <summary>The blood overlay.</summary>
    public BloodController? painFadeObj;
    public float painScreenKickAmt = 0.016f;
    public AudioClip? painLittle;
    public AudioClip? painBig;
    public AudioClip? painDrown;
    public AudioClip? die;
    public AudioClip? dieDrown;

    float timeLastDamaged;
    float gotHitTimer = -1;

    /// <summary>The one way to hurt the player. A lethal blow does not kill: it opens the offer of a continue.</summary>
    public void ApplyDamage(int damage)
    {
        if (invencibilityActive)
            return;

        float taken = PowerUp.DamageTakenFactor * damage;
        // Tested before the points go, and the blow still lands: 10 points less 15 opens the offer
        // and leaves -5. A further blow opens the offer again but stops at the next check.
        if (hitPoints <= taken)
            OfferContinue();
        if (hitPoints <= 0)
            return;

        hitPoints -= taken;
        ShowHealth();
        ShowBlood();
        CryOut(damage);
        KickCamera(damage);
    }

    /// <summary>A negative amount hurts, without any of the effects of a hit.</summary>
    public void HealPlayer(float healAmt)
    {
        // Capped above but not below, so a negative amount can take the points to zero or less.
        hitPoints = MathF.Min(maximumHitPoints, hitPoints + healAmt);
        ShowHealth();
    }

    /// <summary>Deals more damage than any health and armour can take.</summary>
    public void ApplyLethalDamage() => ApplyDamage((int)(maximumHitPoints / PowerUp.DamageTakenFactor + 1));

    public void setInvencibilityTimer(int seconds)
    {
        // An older countdown would otherwise lift the new shield early.
        StopTask(nameof(resetInvencibility));
        StartTask(nameof(resetInvencibility), resetInvencibility(seconds));
    }

    public void Die()
    {
        PowerUp.NoPowerUp();
        bulletTimeActive = false;

        var walker = FPSWalkerComponent;
        Sound.Play(walker.drowning ? dieDrown : die);
        (walker.inputX, walker.inputY, walker.cancelSprint) = (0, 0, true);
        Fade(fadeIn: false);
    }

    public void Respawn() => Die();

    /// <summary>A random angle that is never too small to notice.</summary>
    static int KickAngle()
    {
        // A draw of -20 becomes -50, while 70 stays 70.
        int angle = Rng.Range(-100, 100);
        return Math.Sign(angle) * Math.Max(Math.Abs(angle), 50);
    }

    void OfferContinue()
    {
        if (managerUI is null)
            return;
        Log.Info($"COUNT!!!!!!!!!!!!!!!!!: {managerUI.adsCount}");
        managerUI.saveMe.Owner.SetActive(true);
        managerUI.removeAds.Owner.SetActive(false);
    }

    IEnumerator<Wait> resetInvencibility(int seconds)
    {
        invencibilityActive = true;
        managerUI?.SetInvulnerabilityPanelStatus(true);
        // Shows the number before it waits: 3 shows 3, 2, 1 and 0 and lasts three seconds, and 0
        // ends at once.
        for (int count = seconds; ; count--)
        {
            managerUI?.UpdateInvulnerabilityShieldText($"{count}");
            if (count <= 0)
                break;
            yield return Wait.Seconds(1);
        }
        invencibilityActive = false;
        managerUI?.SetInvulnerabilityPanelStatus(false);
    }

    void Regenerate()
    {
        // ShowBlood sets the time, so harm from hunger or thirst also holds this healing back.
        if (regenerateHealth && hitPoints < maxRegenHealth && Time.Now > timeLastDamaged + healthRegenDelay)
            HealPlayer(healthRegenRate * Time.Delta);
    }

    void ShowHealth()
    {
        int shown = Scalar.RoundToInt(hitPoints);
        managerUI?.SetHealth(shown, FullBar);
        if (UIInformationManager.instance?.m_HealthText is not { } label)
            return;

        label.Text = $"生命线: {shown}";
        // Goes by the unrounded points: 25.4 reads 25 but is yellow.
        label.Colour = hitPoints switch
        {
            <= 25 => Colour.Red,
            <= 40 => Colour.Yellow,
            _ => Colour.White,
        };
    }

    void ShowBlood()
    {
        timeLastDamaged = Time.Now;
        painFadeObj?.Owner.SetActive(true);
        painFadeObj?.ResetFade();
    }

    /// <summary>
    /// Judges the health left after the hit, but the damage before the power-up factor.
    /// </summary>
    void CryOut(int damage)
    {
        // Out of the water a hit cries out only with both pains to choose from.
        var cry =
            FPSWalkerComponent.holdingBreath ? painDrown
            : painBig is null || painLittle is null ? null
            : damage > 30 || hitPoints < 40 ? painBig
            : painLittle;
        if (cry is null || Time.Now <= gotHitTimer)
            return;
        Sound.Play(cry);
        gotHitTimer = Time.Now + Rng.Range(0.5f, 0.75f);
    }

    void KickCamera(int damage)
    {
        var target = Quaternion.Euler(cameraTransform.LocalAngles - new Vector3(KickAngle(), KickAngle(), 0));
        // The kick amount divides, so a larger one turns the camera less. The clamp below stops
        // the turn at 15% of the way to the target.
        float share = damage / (painScreenKickAmt * 10) / (zoomed ? 3 : 1);
        cameraTransform.LocalRotation = cameraTransform.LocalRotation.SlerpTo(target, Math.Clamp(share, 0, 0.15f));
    }
}
