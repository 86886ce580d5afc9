/*
 * Checks how the settings point to the content and how the content under /v7 is served: bundles
 * with their length, covers at a chosen width, and refusals for what is not published. Tests that
 * sign in no guest call Server.Start before they use Server.Address. Requests go through the
 * shared HTTP client, except where a path has to arrive exactly as written.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Kestrova.Tessaly.Server.Tests;

public sealed class ContentTests : ServerTest
{
    [Fact]
    public async Task The_settings_name_the_content_under_the_host_that_was_asked_and_hold_all_titles()
    {
        var guest = await Server.NewGuest();
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(Server.Address, "/api/v1/setting"));
        // The name differs from the address in use, which shows that the content's URL is built
        // from the Host header of the request.
        request.Headers.Host = "game.tessaly.localhost";
        using var response = await Guest.Http.SendAsync(request);
        var settings = Json.FromJson<SettingsWrapper>(await response.Content.ReadAsStringAsync());
        var artifacts = (await guest.Ask<HouseWrapper>("GET house")).House.Artifacts;

        Assert.Equal("http://game.tessaly.localhost/v7", Assert.Single(settings.Snapshots).Url);
        // Order counts: the chapter's title comes first, then the title and the description of
        // each artifact as the house lists them.
        Assert.Equal(
            artifacts.SelectMany(artifact => new[] { artifact.TitleKey, artifact.DescriptionKey }).Prepend("chapter.1"),
            settings.Strings.Select(text => text.Key));
        // The list of towns is given even to an empty token.
        Assert.Single((await guest.With("").Ask<TownsWrapper>("GET setting/air_table/towns?suffix=master")).Towns);
    }

    [Fact]
    public async Task A_bundle_tells_its_length_before_it_is_fetched()
    {
        await Server.Start();
        var url = new Uri(Server.Address, "/v7/story/bundles/scene_1.android-bundle");

        // HEAD brings the headers alone, so the length of 5 has to come from the header and not
        // from bytes received.
        using var head = await Guest.Http.SendAsync(new HttpRequestMessage(HttpMethod.Head, url));

        Assert.Equal(5, head.Content.Headers.ContentLength);
        Assert.Equal([1, 2, 3, 4, 5], await Guest.Http.GetByteArrayAsync(url));
    }

    [Theory]
    [InlineData("?tr=w-50", 50)]
    [InlineData("?tr=w-512", 512)]
    [InlineData("", 200)]
    public async Task A_cover_comes_at_the_width_that_is_asked_for(string query, int width)
    {
        await Server.Start();

        var png = await Guest.Http.GetByteArrayAsync(new Uri(Server.Address, "/v7/pictures/covers/P1.png" + query));
        using var cover = SKBitmap.Decode(png);

        // The cover is twice as wide as it is high. A width of 50 gives 50 by 25, which still
        // holds the pixel at 10, 10, and 512 enlarges the cover's own 200.
        Assert.Equal((width, width / 2, SKColors.Teal), (cover.Width, cover.Height, cover.GetPixel(10, 10)));
    }

    /// <summary>
    /// The rows try to climb out of a folder with plain, percent-encoded and backslash forms, and
    /// also ask for an absolute path, a folder and another version. A width out of range is a bad
    /// request instead, because the file itself exists.
    /// </summary>
    [Theory]
    [InlineData(NotFound, "/v7/story/../economy/shop.yaml")]
    [InlineData(NotFound, "/v7/story/%2e%2e/version.txt")]
    [InlineData(NotFound, "/v7/story/..%2fversion.txt")]
    [InlineData(NotFound, "/v7/story/..%5cversion.txt")]
    [InlineData(NotFound, "/v7//etc/passwd")]
    [InlineData(NotFound, "/v7/story/bundles")]
    [InlineData(NotFound, "/v7/")]
    [InlineData(NotFound, "/v6/story/bundles/scene_1.android-bundle")]
    [InlineData(BadRequest, "/v7/pictures/covers/P1.png?tr=w-0")]
    [InlineData(BadRequest, "/v7/pictures/covers/P1.png?tr=w-100000")]
    public async Task Nothing_but_published_files_is_served(HttpStatusCode status, string target)
    {
        await Server.Start();

        // By socket, because an HTTP client would tidy the path up before sending it.
        using var client = new TcpClient(Server.Address.Host, Server.Address.Port);
        // The blank line ends the request. Only the status line of the answer is read, so the
        // connection need not close first.
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET {target} HTTP/1.1\r\nHost: cdn\r\n\r\n"));

        Assert.StartsWith($"HTTP/1.1 {(int)status}", await new StreamReader(client.GetStream()).ReadLineAsync());
    }
}
