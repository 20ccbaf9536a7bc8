/*
 * Checks that wish lists and orders belong to their owners. The records are seeded straight into a
 * TestBackend, so their owner fields must hold the ids the backend itself gives ann and bob; IdOf
 * works these out. The tests then read and delete with either user's token and compare what each
 * one sees, the last time after a restart.
 */
using System.Security.Cryptography;
using System.Text;
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class HistoryTests : IDisposable
{
    /// <summary>
    /// Static, so that the instance field below can use it while seeding.
    /// </summary>
    private static readonly string Ann = IdOf("user/ann");

    private readonly TestBackend backend = new TestBackend()
        .WithRecords(
            "wishlists",
            new
            {
                id = "a1",
                owner = Ann,
                products = Array.Empty<object>(),
            },
            new
            {
                id = "a2",
                owner = Ann,
                products = Array.Empty<object>(),
            },
            new
            {
                id = "a3",
                owner = Ann,
                products = Array.Empty<object>(),
            },
            new
            {
                id = "b1",
                owner = IdOf("user/bob"),
                products = Array.Empty<object>(),
            }
        )
        .WithRecords(
            "orders",
            new
            {
                id = "o1",
                owner = Ann,
                status = "shipped",
                items = Array.Empty<object>(),
            }
        );

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Takes the first 24 hex digits, that is 12 bytes, of the SHA-256 of the name. If the backend
    /// derived ids differently, no seeded record would belong to ann or bob.
    /// </summary>
    private static string IdOf(string name) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..24];

    private List<string?> Lists(string token) =>
        [.. backend.Get("/app/cart/wishlist/", token).Data!.AsArray().Select(list => (string?)list!["id"])];

    [Fact]
    public void Lists_are_each_users_own_and_one_delete_takes_several_for_good()
    {
        var (ann, bob) = (backend.TokenOf("ann"), backend.TokenOf("bob"));
        Assert.Equal(["a1", "a2", "a3"], Lists(ann));
        Assert.Equal(["b1"], Lists(bob));

        // Another's list, or one that does not exist, deletes nothing at all.
        Assert.Equal(NotFound, backend.Send(HttpMethod.Delete, "/app/cart/wishlists?ids=a1,b1", ann).Code);
        // An unknown id is answered just like another user's list.
        Assert.Equal(NotFound, backend.Send(HttpMethod.Delete, "/app/cart/wishlists?ids=zz", ann).Code);
        // That a1 can still be deleted here shows that the refused request spared it.
        Assert.Equal(OK, backend.Send(HttpMethod.Delete, "/app/cart/wishlists?ids=a1,a3", ann).Code);
        Assert.Equal(["a2"], Lists(ann));

        // After a restart the lists are read from storage, so a delete made only in memory would
        // show up again.
        backend.Restart();
        Assert.Equal(["a2"], Lists(backend.TokenOf("ann")));
    }

    [Fact]
    public void An_order_is_read_only_by_its_owner()
    {
        Assert.Equal("shipped", (string?)backend.Get("/app/order/o1", backend.TokenOf("ann")).Data!["status"]);
        // The owner's id is left out of the answer.
        Assert.Null(backend.Get("/app/order/o1", backend.TokenOf("ann")).Data!["owner"]);
        // Bob is told that the order is not found, so the answer does not reveal that it exists.
        Assert.Equal(NotFound, backend.Get("/app/order/o1", backend.TokenOf("bob")).Code);
        Assert.Empty(backend.Get("/app/order", backend.TokenOf("bob")).Data!.AsArray());
    }
}
