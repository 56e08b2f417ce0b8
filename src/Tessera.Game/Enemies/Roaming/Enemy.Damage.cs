namespace Tessera.Game;

public sealed partial class Enemy
{
    static readonly Vector3 BurstOffset = Vector3.Up;
    static readonly Vector3 DropOffset = Vector3.Up * 1.5f;

    public DroppableItem droppableItem;

    /// <summary>Dropped in place of <see cref="droppableItem"/> when both are set.</summary>
    public DroppableAmmoItem droppableAmmoItem;

    /// <summary>Drop the gun that the ragdoll template names, and nothing from the pool.</summary>
    public bool useRagdollDropItem;

    /// <summary>The place of this enemy's drop in the manager's pool.</summary>
    public int itemIndex = -1;

    public void OnDamage(float amount, Vector3 attackDirection, Vector3 attackPosition) => SetFollow();

    public void Damage()
    {
        damageCoroutine?.Stop();
        damageCoroutine = StartTask(IE_Damage());
    }

    /// <summary>Bursts and drops the loot. The state machine removes the object.</summary>
    public void Dead()
    {
        Sound.PlayAt(audio, position);
        manager.IfAlive()?.CubeManager.IfAlive()?.SpawnBlocks(position + BurstOffset, renderer?.Material);
        if (ragdollPrefab is not null && useRagdollDropItem)
            DropGunOf(ragdollPrefab);
        else
            DropPooledItem();
    }

    /// <summary>It ends on white, whatever the colour was before.</summary>
    IEnumerator<Wait> IE_Damage() => HitFlash.Show(renderer, Colour.White);

    void RegisterDrop()
    {
        if (EM is null)
            return;
        if (droppableAmmoItem != DroppableAmmoItem.Nothing)
            itemIndex = EM.AddItem((int)droppableAmmoItem - 1, EnemyManager.DropSource.Ammunition);
        else if (droppableItem != DroppableItem.Nothing)
            itemIndex = EM.AddItem((int)droppableItem - 1, EnemyManager.DropSource.Weapons);
    }

    void DropGunOf(Template ragdoll)
    {
        var dropped = ragdoll.Prototype.Get<RemoveBody>()?.GunPickup?.Spawn(position + DropOffset);
        if (dropped?.Get<AmmoPickupC17>() is { } ammo && BalanceCentral.instance is { } balance)
            ammo.ammoToAdd += (int)(balance.GetAmmoDrops() * ammo.ammoToAdd / 100f);
    }

    void DropPooledItem()
    {
        if (EM?.DropItems.ElementAtOrDefault(itemIndex) is not { } item)
            return;
        item.Position = position + DropOffset;
        if (droppableAmmoItem != DroppableAmmoItem.Nothing)
            item.Rotate(-90, 0, 0);
        item.SetActive(true);
    }
}
