namespace Halvora.Backend.Designs;

/// <summary>How many designs, and remarks in them, one user may keep.</summary>
internal static class Limits
{
    /// <summary>Refuses <paramref name="design"/> when, beside the user's <paramref name="others"/>, it is one too many.</summary>
    public static void Check(List<Design> others, Design design)
    {
        if (others.Count >= Caps.DesignsPerUser)
            throw Refusal.Declined($"You can keep at most {Caps.DesignsPerUser} designs. Please delete one first.");
        if (design.Remarks.Count > Caps.RemarksPerDesign)
            throw Refusal.Declined("You have reached the maximum number of remarks you can save.");
        if (others.Sum(other => other.Remarks.Count) + design.Remarks.Count > Caps.RemarksPerUser)
            throw Refusal.Declined($"You can keep at most {Caps.RemarksPerUser} remarks across your designs.");
    }
}
