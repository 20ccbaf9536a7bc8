namespace Halvora.Backend.Designs;

/// <summary>How many designs, and remarks in them, one user may keep.</summary>
internal static class Limits
{
    /// <summary>
    /// Refuses a design of <paramref name="remarks"/> remarks when, beside the user's <paramref name="others"/>, it is
    /// one too many.
    /// </summary>
    public static void Check((int Designs, int Remarks) others, int remarks)
    {
        if (others.Designs >= Caps.DesignsPerUser)
            throw Refusal.Declined($"You can keep at most {Caps.DesignsPerUser} designs. Please delete one first.");
        if (remarks > Caps.RemarksPerDesign)
            throw Refusal.Declined("You have reached the maximum number of remarks you can save.");
        if (others.Remarks + remarks > Caps.RemarksPerUser)
            throw Refusal.Declined($"You can keep at most {Caps.RemarksPerUser} remarks across your designs.");
    }
}
