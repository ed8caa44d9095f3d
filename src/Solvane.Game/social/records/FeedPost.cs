namespace Solvane.SocialNetwork;

/// <summary>A post, as the server took it: with the listed words already masked.</summary>
public sealed class FeedPost
{
    public string id = "";
    public string ownerId = "";
    public string message = "";
    public DateTime utcTime;
}
