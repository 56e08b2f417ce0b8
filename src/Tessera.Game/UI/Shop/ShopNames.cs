/*
 * Turns weapon and attachment identifiers into display text, falling back to the identifier's own
 * words where no translation is listed.
 */
using System.Text.RegularExpressions;

namespace Tessera.Game;

/// <summary>The names that the shop shows for weapons and attachments.</summary>
public static partial class ShopNames
{
    /// <summary>
    /// Puts a space wherever a small letter meets a capital: ArmySniper becomes "Army Sniper". Of
    /// matches on these spaced names, so a changed pattern or identifier would lose its
    /// translation.
    /// </summary>
    public static string English(WeaponID id) => WordBreak().Replace(id.ToString(), "$1 $2");

    public static string Of(WeaponID id) =>
        English(id) switch
        {
            "Army Sniper" => "军队狙击手",
            "Tommy Gun" => "汤米枪",
            "Glock" => "格洛克",
            "Swat Rifle" => "特警步枪",
            "Crossbow" => "弩",
            "Laser Cannon" => "激光加农炮",
            var other => other,
        };

    public static string Of(WeaponAttachType type) =>
        type switch
        {
            WeaponAttachType.Clip => "削减",
            WeaponAttachType.Scope => "范围",
            WeaponAttachType.Muzzle => "枪口",
            _ => type.ToString(),
        };

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBreak();
}
