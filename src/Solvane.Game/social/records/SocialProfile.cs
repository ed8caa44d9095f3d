namespace Solvane.SocialNetwork;

/// <summary>What the social network shows for a passport id.</summary>
public sealed class SocialProfile
{
    public string id = "";
    public string nickname = "";

    /// <summary>A JPEG; none if the owner had no picture.</summary>
    public byte[]? avatar;

    /// <summary>Passport ids, in the order in which they became friends.</summary>
    public List<string> friends = [];
}
