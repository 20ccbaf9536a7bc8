/*
 * Gives the monkey's host-message step a stock of messages to draw from when it does not reuse one
 * already sent; the drawn one goes out as compact JSON or through the mutator.
 */
namespace Halvora.Journeys.Soundness;

/// <summary>One host message of each kind that the module acts on, with the keys that kind carries.</summary>
public static class KnownMessages
{
    /// <summary>
    /// The draw depends on the array's length, so adding or removing an entry changes what a given
    /// seed sends. The objects are shared between runs and stay mutable despite readonly.
    /// </summary>
    public static readonly JObject[] All =
    [
        new()
        {
            // The last two entries carry no type, so reading this key from them gives null.
            ["type"] = "LOADBAREUNIT",
            ["uid"] = "1c837e967fe5f38f5da75684",
            ["_3d"] = "homes/apartment.ab",
            ["crc"] = "1",
            ["hash"] = "h",
        },
        new() { ["type"] = "LOADVRBASIC", ["uid"] = "058ef9b9a2459c56e0829598" },
        new() { ["type"] = "VRSHARE", ["uid"] = "a9b38b7704d4732bc30d89a8" },
        new() { ["type"] = "LOADMYPROJECT", ["uid"] = "058ef9b9a2459c56e0829598" },
        new() { ["type"] = "LOADVRPRO", ["uid"] = "fef59373870af9ee2980da78" },
        new() { ["type"] = "SHOWINMYROOM", ["uid"] = "1c837e967fe5f38f5da75684" },
        new() { ["type"] = "LOADGENERIC" },
        new() { ["type"] = "LOADDEMO" },
        new() { ["type"] = "SEARCH_KEYWORD", ["data"] = "sofa" },
        new() { ["type"] = "SAVE_TITLE", ["data"] = "Green room" },
        new()
        {
            ["httpEnvironment"] = "UAT",
            ["viewPaddingTop"] = 40,
            ["viewPaddingBottom"] = 20,
        },
        new()
        {
            ["id"] = "da4de1dc67b46380a84d9e81",
            ["user_permission"] = "normal",
            ["expired_date"] = "2999-01-01T00:00:00Z",
            ["access_token"] = "t",
            ["refresh_token"] = "r",
        },
    ];
}
