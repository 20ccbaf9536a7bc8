/*
 * Stores questionnaire answers as one JSON text per submission, in a table that the constructor
 * creates before any route can use it. Both routes go through Keep, which differs only by the kind
 * and the list of keys it is given. Given counts the earlier rows of that user and kind, to hold
 * each user to a limit.
 */
namespace Halvora.Backend.Homes;

/// <summary>Keeps what users answer in the menus' questionnaires: about the app, and about a walk-through.</summary>
internal sealed class FeedbackRoutes : IRoutes
{
    private static readonly string[] AppKeys =
    [
        "house",
        "shop",
        "ideaBook",
        "inspire",
        "findPros",
        "userExperience",
        "contentFeatures",
        "housePerformance",
    ];

    private static readonly string[] WalkKeys = ["score", "userExperience", "contentFeatures", "housePerformance"];

    private readonly Database database;

    public FeedbackRoutes(Database database)
    {
        this.database = database;
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS feedback (kind TEXT NOT NULL, user_id TEXT NOT NULL, answers TEXT NOT NULL)"
        );
        // Serves the count in Given, which filters on both columns before every insert.
        database.Execute($"CREATE INDEX IF NOT EXISTS feedback_by_user ON feedback (user_id, kind)");
    }

    public void Map(RouteTable routes)
    {
        routes.App.Post("/app_feedback", call => Keep(call, "app", AppKeys));
        routes.App.Post("/vr_feedback", call => Keep(call, "walk-through", WalkKeys));
    }

    /// <summary>
    /// Only the known answers are kept, each capped, and only so many of a kind for each user; an empty questionnaire
    /// is refused.
    /// </summary>
    private object Keep(Call call, string kind, string[] keys)
    {
        var answers = new JsonObject();
        // A missing answer comes back as "", so each key is present in the stored JSON and the
        // check below can read them all without a null.
        foreach (var key in keys)
            answers[key] = call.Optional(key);
        if (keys.All(key => answers[key]!.GetValue<string>() == ""))
            throw Refusal.Invalid("Please answer the questions first.");
        var (text, user) = (answers.ToJsonString(), call.User.Id);
        // The count and the insert run as one step; apart, two requests at once could both count
        // 19 and leave 21 rows.
        database.Atomically(() =>
        {
            // With 19 rows the twentieth is still kept; with 20 the next is declined.
            if (Given(kind, user) >= Caps.FeedbackPerUser)
                throw Refusal.Declined(
                    $"Thank you: we keep at most {Caps.FeedbackPerUser} of these answers from one user, and have yours."
                );
            return database.Execute($"INSERT INTO feedback VALUES ({kind}, {user}, {text})");
        });
        return new { kind };
    }

    private int Given(string kind, string user) =>
        database
            .Query($"SELECT COUNT(*) FROM feedback WHERE kind = {kind} AND user_id = {user}", row => row.GetInt32(0))
            .Single();
}
