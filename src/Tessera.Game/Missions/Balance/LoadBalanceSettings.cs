namespace Tessera.Game;

/// <summary>Fetches the balance document once, in the background. Without an answer the last good copy serves.</summary>
public sealed class LoadBalanceSettings : Component
{
    protected override void OnStart()
    {
        if (BalanceCentral.instance is not { } balance)
            return;
        // With no host configured nothing leaves the machine, which is the same as no answer.
        if (balance.DynamicBalanceURL.Length == 0)
            balance.UseCurrentSettings();
        else
            StartTask(Fetch(balance));
    }

    static IEnumerator<Wait> Fetch(BalanceCentral balance)
    {
        var request = new HttpRequest(balance.DynamicBalanceURL);
        yield return request;
        if (request.Text.Length > 0)
            balance.UseNewSettings(request.Text);
        else
            balance.UseCurrentSettings();
    }
}
