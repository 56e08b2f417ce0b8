namespace Tessera.Game;

/// <summary>Shows the saved balance whenever its screen comes up.</summary>
public sealed class CubesAmountText : Component
{
    public Label? MyText;

    public static string TextFor(int cubes) => $"x {cubes}";

    public void SetCubes() => (MyText ??= Owner.Require<Label>()).Text = TextFor(BlockCurrency.Balance);

    protected override void OnEnable() => SetCubes();
}
