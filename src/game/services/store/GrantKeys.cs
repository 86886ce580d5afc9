using System.Security.Cryptography;

namespace Kestrova.Tessaly.Services;

/// <summary>
/// The keys of the grants that the player has asked for and not yet seen through. Asking again, by a retry or by pressing again
/// after an error, sends the same key, so that the server can tell a grant whose answer was lost from a new one.
/// </summary>
public static class GrantKeys
{
    private static readonly AppLocal<Dictionary<(string UserId, string Grant), string>> Pending = new(() => []);

    /// <summary>
    /// Runs a flow that makes one grant, under the key that the grant has had since it was first asked for. The key is dropped
    /// only once the whole flow has succeeded: what fails after the grant, such as the re-read, must find it made.
    /// </summary>
    /// <param name="grant">What is granted, such as a shop item. One of each is on the way at a time.</param>
    public static async Task<T> Run<T>(string grant, Func<string, Task<T>> flow)
    {
        var (pending, name) = (Pending.Value, (Db.Instance.User?.Id ?? "", grant));
        if (!pending.TryGetValue(name, out var key))
        {
            pending[name] = key = RandomNumberGenerator.GetHexString(32, lowercase: true);
        }

        var result = await flow(key);
        pending.Remove(name);
        return result;
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(string grant, Func<string, Task> flow) => Run(grant, async key =>
    {
        await flow(key);
        return true;
    });
}
