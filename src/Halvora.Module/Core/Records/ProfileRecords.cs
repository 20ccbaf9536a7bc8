namespace Halvora.Module.Core.Records;

/// <summary>A user's public profile.</summary>
public sealed class UserProfileDataModel
{
    public string? user_permission;
    public int followerCount;
    public int followingCount;
    public int likeCount;
    public string? flag;
    public UserProfile? user_profile;
    public string? profile_image;
    public string? email;
    public string? first_name;
    public string? last_name;
    public string? userId;
    public string? profileId;
    public string? cover;
    public List<InspireProject>? projects;
}

/// <summary>The business side of a profile.</summary>
public sealed class UserProfile
{
    public Address? address;
    public string? full_name;
    public string? business_description;
    public string? company_link;
    public string? aboutUsVideoUrl;
    public List<Award>? awards;
    public string? phone_number;
    public List<string>? services;
    public List<Branch>? branch;
    public string? locLatitude;
    public string? locLongititude;
}

/// <summary>A business address.</summary>
public sealed class Address
{
    public string? address_line1;
    public string? address_line2;
    public string? city;
    public string? state;
    public int postcode;
}

/// <summary>One branch of a business.</summary>
public sealed class Branch
{
    public Address? address;
    public string? name;
    public string? phone_number;
    public string? locLatitude;
    public string? locLongititude;
}

/// <summary>An award shown on a profile.</summary>
public sealed class Award
{
    public string? _id;
    public string? image;
}

/// <summary>A published project shown on a profile.</summary>
public sealed class InspireProject
{
    public string? id;
    public string? title;
    public string? imageUrl;
}

/// <summary>One state of the postcode table.</summary>
public sealed class StatePostalCodeDataModel
{
    public string? state;
    public List<string>? codes;
    public List<string>? cities;
}

/// <summary>How a saved design names its owner, editor, sharer and originator.</summary>
public sealed class userData
{
    public string? _id;
    public string? full_name;
    public string? profile_image;
}
