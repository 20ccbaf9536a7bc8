namespace Halvora.Backend.Accounts;

/// <summary>
/// What any signed-in user may know about another (the name, the role and the picture), and a member's own details.
/// </summary>
internal sealed class ProfileRoutes(AccountStore accounts, Records records) : IRoutes
{
    public void Map(RouteTable routes)
    {
        routes.App.Get("/profile/{id}", Profile);
        routes.App.Put("/profile", Edit);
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

    /// <summary>A member's own name and phone, each required as at the sign-up; the e-mail address stays.</summary>
    private Reply Edit(Call call)
    {
        var user = call.Member with
        {
            FirstName = Given(call, "first_name", Caps.Name),
            LastName = Given(call, "last_name", Caps.Name),
            Phone = Given(call, "phone", Caps.Phone),
        };
        accounts.SaveDetails(user);
        return Reply.Ok(
            new
            {
                first_name = user.FirstName,
                last_name = user.LastName,
                phone = user.Phone,
            },
            "Your profile has been saved."
        );
    }

    // Blanks around a name are the typing's, not the name's; a name of blanks alone is none.
    private static string Given(Call call, string key, int most) =>
        call.Optional(key, most).Trim() is { Length: > 0 } text ? text : throw Refusal.Invalid($"'{key}' is missing.");
}
