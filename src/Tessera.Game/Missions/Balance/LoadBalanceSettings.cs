namespace Tessera.Game;

/// <summary>Fetches the balance document in the background. Until it comes, and if it does not, the last good copy serves.</summary>
public sealed class LoadBalanceSettings : Component
{
    protected override void OnStart()
    {
        if (BalanceCentral.instance is not { } balance)
            return;
        balance.UseCurrentSettings();
        if (balance.DynamicBalanceURL.Length > 0)
            StartTask(Fetch(balance));
    }

    static IEnumerator<Wait> Fetch(BalanceCentral balance)
    {
        var request = new HttpRequest(balance.DynamicBalanceURL);
        yield return request;
        if (request.Text.Length > 0)
            balance.UseNewSettings(request.Text);
    }
}
