namespace Halvora.Backend.Accounts;

/// <summary>What any signed-in user may know about another: the name, the role and the picture.</summary>
internal sealed class ProfileRoutes(AccountStore accounts, Records records) : IRoutes
{
    public void Map(RouteTable routes)
    {
        routes.App.Get("/profile/{id}", Profile);
        // The professionals' directory is not kept here: a search finds nobody, rather than failing.
        routes.App.Get("/profile/search", _ => Array.Empty<object>());
    }

    private object Profile(Call call)
    {
        var user = accounts.Find(call.Route("id")) ?? throw Refusal.NotFound("There is no such user.");
        return new
        {
            userId = user.Id,
            user_permission = user.Permission,
            first_name = user.FirstName,
            last_name = user.LastName,
            profile_image = records.Find("profiles", "userId", user.Id).Text("profile_image"),
        };
    }
}
