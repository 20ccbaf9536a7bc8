namespace Halvora.Module.Designs;

/// <summary>What kind of user the host has signed in.</summary>
public enum UserRole
{
    Guest,
    AppUser,
    Creator,
    ProductSeller,
    InteriorDesigner,
    HomePro,
}
