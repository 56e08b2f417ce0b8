namespace Tessera.Game;

/// <summary>A weapon's attachments. In each slot only the highest upgrade that is switched on shows its model.</summary>
public sealed class WeaponAttachmentManager(params WeaponAttachment[] attachment)
{
    /// <summary>The weapon whose flags are saved.</summary>
    public WeaponID id;

    public WeaponAttachment[] Attachment { get; } = attachment;

    public void Set(WeaponID id) => this.id = id;

    public void Save() => Array.ForEach(Attachment, each => each.Save(id));

    public void Load() => Array.ForEach(Attachment, each => each.Load(id));

    public void Initialize()
    {
        Load();
        foreach (var each in Attachment.Where(each => each.unlocked).OrderBy(each => each.type))
            Show(each);
    }

    public void SetAttachment(WeaponUpgrade.ID upgradeID, bool unlocked, bool on)
    {
        foreach (var each in Get(upgradeID))
        {
            each.Set(unlocked, on);
            each.Save(id);
            if (unlocked)
                Show(each);
        }
    }

    public WeaponAttachment Get(int index) => Attachment[index];

    public WeaponAttachment[] Get(WeaponAttachType type) => Array.FindAll(Attachment, each => each.type == type);

    public WeaponAttachment[] Get(WeaponUpgrade.ID upgradeID) =>
        Array.FindAll(Attachment, each => each.upgradeID == upgradeID);

    public WeaponAttachment? GetFirst(WeaponAttachType type) => Get(type).FirstOrDefault();

    public WeaponAttachment? GetFirst(WeaponUpgrade.ID upgradeID) => Get(upgradeID).FirstOrDefault();

    public WeaponAttachment? GetFirstEnable(WeaponAttachType type) => Array.Find(Get(type), InUse);

    public WeaponAttachment? GetFirstEnable(WeaponUpgrade.ID upgradeID) => Array.Find(Get(upgradeID), InUse);

    /// <summary>Whether a higher upgrade of the slot is on show.</summary>
    public bool GreaterActiveOfType(WeaponUpgrade.ID id, WeaponAttachType type) =>
        Attachment.Any(each => each.type == type && each.upgradeID > id && each.on && each.activeSelf);

    /// <summary>Shows or hides the lower upgrades of the slot, whatever <paramref name="active"/> says.</summary>
    public void ActivePreviousOfType(WeaponUpgrade.ID id, bool active, WeaponAttachType type)
    {
        // From the top down, so that each sees the final state of those above it.
        foreach (var lower in Get(type).Where(each => each.upgradeID < id).OrderByDescending(each => each.upgradeID))
            ShowUnlessOutranked(lower);
    }

    static bool InUse(WeaponAttachment attachment) => attachment is { unlocked: true, on: true };

    void Show(WeaponAttachment attachment)
    {
        ShowUnlessOutranked(attachment);
        ActivePreviousOfType(attachment.upgradeID, attachment.on, attachment.type);
    }

    void ShowUnlessOutranked(WeaponAttachment attachment) =>
        attachment.SetActive(attachment.on && !GreaterActiveOfType(attachment.upgradeID, attachment.type));
}
