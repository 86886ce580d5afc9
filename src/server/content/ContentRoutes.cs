/*
 * Answers GET and HEAD requests for content files under a path that begins with the catalogue's
 * version. Locate turns the path into a file name or refuses it before Serve reads anything. Serve
 * then loads the whole file, scales it if it is a PNG and a width was asked for, and writes it
 * out.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Kestrova.Tessaly.Server;

/// <summary>Serves bundles, animations and covers under the content version. <c>?tr=w-512</c> scales a cover.</summary>
internal static class ContentRoutes
{
    private const int MaxWidth = 2048;

    private static readonly string[] PublicFolders = ["story", "pictures", "house"];

    public static void Map(IEndpointRouteBuilder routes, Catalogue catalogue) => routes.MapMethods(
        $"/v{catalogue.Version}/{{**path}}",
        [HttpMethods.Get, HttpMethods.Head],
        context => Serve(context, Locate(catalogue.Folder, context.Request.RouteValues["path"] as string ?? "")));

    private static async Task Serve(HttpContext context, string file)
    {
        var isImage = Path.GetExtension(file) == ".png";
        var bytes = await File.ReadAllBytesAsync(file, context.RequestAborted);
        if (isImage && context.Request.Query.TryGetValue("tr", out var transform))
        {
            bytes = Covers.Scale(bytes, Width(transform.ToString()));
        }

        context.Response.ContentType = isImage ? "image/png" : "application/octet-stream";
        context.Response.ContentLength = bytes.Length;
        // HEAD goes through the same reading and scaling, so its Content-Length matches what GET
        // would send; only the body is left out.
        if (!HttpMethods.IsHead(context.Request.Method))
        {
            await context.Response.Body.WriteAsync(bytes, context.RequestAborted);
        }
    }

    private static string Locate(string root, string path)
    {
        var segments = path.Split('/');
        var file = Path.Join([root, .. segments]);
        // The checks run in this order, so the disk is asked only about paths that passed the
        // first two. An empty path splits into one empty segment and is refused.
        return PublicFolders.Contains(segments[0]) && segments.All(IsPlainName) && File.Exists(file)
            ? file
            : throw Refusal.Unknown("file");
    }

    /// <summary>
    /// Needs a first character other than a dot, which rules out empty segments, ".." and hidden
    /// files; the letter test rules out backslashes and colons.
    /// </summary>
    private static bool IsPlainName(string segment) =>
        segment is [not '.', ..] && segment.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');

    /// <summary>
    /// NumberStyles.None admits digits alone: "w-512" gives 512, while "w-+5", "w-0" and "w-4096"
    /// are refused.
    /// </summary>
    private static int Width(string transform) =>
        transform is ['w', '-', .. var digits]
        && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
        && width is > 0 and <= MaxWidth
            ? width
            : throw Refusal.BadRequest($"\"tr\" must be w-1 to w-{MaxWidth}.");
}
