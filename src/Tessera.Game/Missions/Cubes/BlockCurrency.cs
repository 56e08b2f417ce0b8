namespace Tessera.Game;

/// <summary>The saved balance of cubes, the game's currency.</summary>
public static class BlockCurrency
{
    public const int Max = 9999;
    public const string Data = "CubesPickup";

    public static int Balance
    {
        get => Math.Max(0, Prefs.GetInt(Data));
        set => Prefs.SetInt(Data, value);
    }

    /// <summary>Stops at <see cref="Max"/>, but takes nothing from a balance that the daily reward has raised above it.</summary>
    public static void Add(int amount) => Balance = (int)Math.Min((long)Balance + amount, Math.Max(Balance, Max));

    public static void Remove(int amount) => Balance = Math.Max(Balance - amount, 0);

    public static void Delete() => Prefs.Delete(Data);
}
