namespace Halvora.Backend.Designs;

/// <summary>How many designs, and remarks in them, one user may keep, and how much of them a guest.</summary>
internal static class Limits
{
    /// <summary>
    /// Refuses a design of <paramref name="remarks"/> remarks when, beside the user's <paramref name="others"/>, it is
    /// one too many.
    /// </summary>
    public static void Check(User user, (int Designs, int Remarks) others, int remarks)
    {
        if (user.IsGuest && others.Designs >= Caps.DesignsPerGuest)
            throw Refusal.Declined(
                $"As a guest you can keep at most {Caps.DesignsPerGuest} designs. Please sign up to keep more, or delete one first."
            );
        if (others.Designs >= Caps.DesignsPerUser)
            throw Refusal.Declined($"You can keep at most {Caps.DesignsPerUser} designs. Please delete one first.");
        if (remarks > Caps.RemarksPerDesign)
            throw Refusal.Declined("You have reached the maximum number of remarks you can save.");
        if (others.Remarks + remarks > Caps.RemarksPerUser)
            throw Refusal.Declined($"You can keep at most {Caps.RemarksPerUser} remarks across your designs.");
    }

    /// <summary>Refuses what would take a guest's designs, documents and pictures together, over their share.</summary>
    public static void CheckGuest(User user, long bytes)
    {
        if (user.IsGuest && bytes > Caps.GuestBytes)
            throw Refusal.Declined(
                $"As a guest you can keep at most {Caps.Size(Caps.GuestBytes)} of designs. Please sign up to keep more, or delete one first."
            );
    }

    /// <summary>The bytes of the pictures of the user's designs, but for that design's.</summary>
    public static long PicturesBeside(DesignStore designs, FileStore files, User user, string id) =>
        designs.IdsOf(user).Where(design => design != id).Sum(files.ThumbnailBytes);
}
