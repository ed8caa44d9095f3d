/*
 * Makes the social services reachable through static properties. OnCreate finds each service from
 * this component and stores it in Published<T>, where the property for that type reads it.
 * OnCreate therefore has to run before a property is used.
 */
namespace Solvane.SocialNetwork;

/// <summary>Sits on the object that carries the social services, and is how the pages and the services find them.</summary>
public sealed class SocialNet : Component
{
    public static FeedService FeedService => Published<FeedService>.Service.Value;
    public static ProfilesService ProfilesService => Published<ProfilesService>.Service.Value;
    public static LikesService LikesService => Published<LikesService>.Service.Value;
    public static RequestsService RequestsService => Published<RequestsService>.Service.Value;
    public static MessagesService MessagesService => Published<MessagesService>.Service.Value;
    public static ToolsService ToolsService => Published<ToolsService>.Service.Value;
    public static DbService DbService => Published<DbService>.Service.Value;
    public static WordFilterService WordFilterService => Published<WordFilterService>.Service.Value;

    protected override void OnCreate()
    {
        Publish<FeedService>();
        Publish<ProfilesService>();
        Publish<LikesService>();
        Publish<RequestsService>();
        Publish<MessagesService>();
        Publish<ToolsService>();
        Publish<DbService>();
        Publish<WordFilterService>();
    }

    private void Publish<T>() where T : Component => Published<T>.Service.Value = Find<T>()!;

    /// <summary>
    /// The generic type gives each T a Service field of its own, so one Publish method serves every
    /// service without a lookup by key.
    /// </summary>
    private static class Published<T>
    {
        public static readonly AppLocal<T> Service = new();
    }
}
