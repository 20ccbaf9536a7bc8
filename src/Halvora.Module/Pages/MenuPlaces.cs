namespace Halvora.Module.Pages;

/// <summary>The house tab's panel a unit was opened from: a developer's project, and the type unless it had one only.</summary>
public sealed record HousePlace(Homes.devData Developer, Homes.projectData? Project, string? TypeId);

/// <summary>The client's unit page with a unit type's units open.</summary>
public sealed record UnitTypePlace(string? TypeId);

/// <summary>The developer's sample menu on a unit's page.</summary>
public sealed record SamplePlace(string ProjectUid, string UnitUid);
