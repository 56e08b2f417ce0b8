namespace Tessera.Game;

public sealed partial class Weapon
{
    UIManager? managerUI;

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

    void OfferFreeAmmo() => managerUI?.m_EarnAmmoButton.Owner.SetActive(IsOutOfAmmo);
}
