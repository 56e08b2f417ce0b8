/*
 * Supplies the reward weapons' pictures in colour and in grey, both in the order of
 * WeaponTable.Rewards, so one index fits all three. The picture arrays are made on first use and
 * then kept.
 */
namespace Tessera.Content;

/// <summary>The pictures of the missions' permanent weapons, in mission order.</summary>
public static class Prizes
{
    public static Texture[] Won => field ??= [.. WeaponTable.Rewards.Select(id => WeaponArt.Of(id).Icon)];

    public static Texture[] NotWon => field ??= [.. Won.Select(InGrey)];

    public static UIWeaponReward Reward =>
        new(Settings, [.. WeaponTable.Rewards.Select((id, i) => new UIWeaponReward.Element(id, Won[i], NotWon[i]))]);

    /// <summary>The screens read only the unlockables.</summary>
    public static PlayerWeaponSettings Settings => new([.. WeaponTable.Rewards], []);

    /// <summary>
    /// Uses the green channel as brightness, from steel at 0 to paper at 1, and keeps the icon's
    /// alpha.
    /// </summary>
    static Texture InGrey(Texture icon) =>
        Texture.InBackground(
            icon.Width,
            icon.Height,
            () =>
                new(
                    icon.Width,
                    icon.Height,
                    (x, y) => Palette.Steel.LerpTo(Palette.Paper, icon[x, y].G).WithAlpha(icon[x, y].A)
                )
        );
}
