namespace Tessera.Game;

public sealed partial class Weapon
{
    UIManager? managerUI;
    EarnAmmoScript? m_AmmoButton;

    /// <summary>What the read-out says, so that its text is only built when it changes.</summary>
    (int Loaded, int Reserve)? shownAmmo;

    public bool IsOutOfAmmo => IsRanged && bulletsLeft <= 0 && ammo <= 0;

    void ShowAmmo()
    {
        if (shownAmmo == (bulletsLeft, ammo))
            return;
        shownAmmo = (bulletsLeft, ammo);
        UIInformationManager.instance?.m_AmmoText.Text = $"弹药: {bulletsLeft}/{ammo}";
        managerUI?.SetAmmo(bulletsLeft, bulletsPerClip);
    }

    void OfferFreeAmmo() => m_AmmoButton?.Owner.SetActive(IsOutOfAmmo);
}
