namespace Tessera.Engine.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/page?a=1&b=2", true)]
    [InlineData("http://203.0.113.5:8080/", true)]
    [InlineData("mailto:fb@example.org", true)]
    [InlineData("mailto:fb@example.org?subject=Hi%20there&body=Line%0AOne", true)]
    [InlineData("mailto:fb@example.org?SUBJECT=Hi", true)]
    [InlineData("mailto:fb@example.org?attach=/etc/passwd&bcc=x@example.org", false)]
    [InlineData("mailto:fb@example.org?subject=Hi&cc=x@example.org", false)]
    [InlineData("mailto:fb@example.org?%62cc=x@example.org", false)]
    [InlineData("mailto:a@example.org,b@example.org", false)]
    [InlineData("mailto:?to=x@example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://user:secret@example.org/", false)]
    public void OnlyWebPagesAndPlainMailsOpen(string link, bool opens)
    {
        var links = new Opened();
        _ = new World(new() { Links = links });

        App.OpenUrl(link);

        Assert.Equal(opens, links.Count == 1);
    }

    [Theory]
    [InlineData("fb@example.org", true)]
    [InlineData("fb@example.org?attach=/etc/passwd&bcc=x@example.org", false)]
    [InlineData("Team <fb@example.org>", false)]
    [InlineData("a@example.org,b@example.org", false)]
    [InlineData("", false)]
    public void AMailIsPreparedOnlyForOnePlainAddress(string address, bool prepared)
    {
        _ = new World(new());

        string? mail = SafeLink.Mail(address, "Customer Feedback", "a&b=c?\n");

        Assert.Equal(prepared, mail is not null);
        if (mail is not null)
            Assert.Equal($"mailto:{address}?subject=Customer%20Feedback&body=a%26b%3Dc%3F%0A", mail);
    }

    [Theory]
    [InlineData("203.0.113.5", "http://203.0.113.5/api")]
    [InlineData("localhost:8080", "http://localhost:8080/api")]
    [InlineData("https://example.org/", "https://example.org/api")]
    public void AServiceHostMayBeWrittenBare(string host, string url) =>
        Assert.Equal(url, BuildSettings.ServiceUrl(host, "/api"));

    sealed class Opened : ILinkOpener
    {
        public int Count { get; private set; }

        public void Open(Uri link) => Count++;
    }
}
