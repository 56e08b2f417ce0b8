namespace Tessera.Game;

/// <summary>Lets the back key hide its object.</summary>
public sealed class BackButtonPopUpHelper : Component
{
    public void ClosePopUp() => Owner.SetActive(false);

    protected override void OnEnable() => BackButton.AddPopUpFunctionality(ClosePopUp);

    protected override void OnDisable() => BackButton.CloseCurrentPopUp();
}
