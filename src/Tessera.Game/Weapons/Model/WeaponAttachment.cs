/*
 * Holds the two flags of one attachment, saves and loads them per weapon, and switches its model
 * on or off. Changing or loading the flags leaves the model as it is; WeaponAttachmentManager
 * compares the attachments of a slot and then calls SetActive.
 */
namespace Tessera.Game;

/// <summary>The part that an upgrade puts on a weapon, and whether the player owns and uses it.</summary>
public sealed class WeaponAttachment(WeaponUpgrade.ID upgradeID, WeaponAttachType type, SceneObject? gameObject = null)
{
    public bool unlocked;
    public bool on;

    public WeaponUpgrade.ID upgradeID { get; } = upgradeID;
    public WeaponAttachType type { get; } = type;

    /// <summary>The visible model, if there is one.</summary>
    public SceneObject? gameObject { get; } = gameObject;

    public int upgradeIDToInt => (int)upgradeID;
    /// <summary>
    /// False without a model, so such an attachment never hides a lower upgrade in
    /// GreaterActiveOfType.
    /// </summary>
    public bool activeSelf => gameObject is { ActiveSelf: true };

    public void Set(bool on) => this.on = on;

    public void Set(bool unlocked, bool on) => (this.unlocked, this.on) = (unlocked, on);

    public void SetActive(bool value) => gameObject?.SetActive(value);

    public void Save(WeaponID id)
    {
        if (upgradeID == WeaponUpgrade.ID.None)
            return;
        string key = Data.AttachmentKey(id, upgradeID, type);
        // The field names are part of what is saved, so renaming either field changes where its
        // flag is looked up.
        Data.SaveAttachment(key, nameof(unlocked), unlocked);
        Data.SaveAttachment(key, nameof(on), on);
    }

    public void Load(WeaponID id)
    {
        if (upgradeID == WeaponUpgrade.ID.None)
            return;
        string key = Data.AttachmentKey(id, upgradeID, type);
        Set(Data.LoadAttachment(key, nameof(unlocked)), Data.LoadAttachment(key, nameof(on)));
    }
}
