/*
 * Checks that scenery chunks load around a player's camera, and how an observer rates a point by
 * its distance. xUnit builds the class anew for each test, so each gets its own dedicated town,
 * one player and that player's detached camera. Stream puts a chunk at Outpost, and LookFrom then
 * moves the camera and steps the town so that loading, hiding and unloading can follow.
 */
namespace Solvane.Tests;

public sealed class StreamingTests : IDisposable
{
    private static readonly Vector3 Outpost = new(1000, 0, 1000);
    /// <summary>
    /// Nine numbers make one copy: position (1001, 2, 1003), angles (0, 90, 0) and scale (2, 2, 2).
    /// </summary>
    private static readonly float[] OneCopy = [1001, 2, 1003, 0, 90, 0, 2, 2, 2];

    private readonly Town _town = Town.Dedicated();
    private readonly PlayerPeer _player;
    private readonly SceneObject _camera;

    public StreamingTests()
    {
        _player = _town.Join();
        _camera = _player.DetachCamera();
    }

    [Fact]
    public void The_town_streams_for_a_player_and_not_at_all_on_a_dedicated_server()
    {
        _town.Step(30);

        Assert.Contains(_player.App.Scenes.FindAll<Chunk>(), chunk => chunk.Object.FindInChildren<Renderer>() is not null);
        Assert.Empty(_town.Server.App.Scenes.FindAll<Chunk>(includeInactive: true));
    }

    [Fact]
    public void A_chunk_comes_and_goes_with_the_camera_and_hides_behind_it()
    {
        var rock = Register("Rock");
        // The first list holds one whole copy and eight numbers of another, the second just eight
        // numbers. Incomplete copies are left out, so a single child is expected.
        var chunk = Stream(new TemplateData(rock, [.. OneCopy, .. OneCopy[..8]]), new TemplateData(rock, OneCopy[..8]));

        LookFrom(distance: 125, height: 0);
        LookFrom(distance: 115, height: 0);
        Assert.Empty(chunk.Transform.Children.ToArray());

        LookFrom(distance: 114, height: 90);
        LookFrom(distance: 20, height: 0);
        var copy = Assert.Single(chunk.Transform.Children.ToArray());
        Assert.Equal((new Vector3(1001, 2, 1003), new Vector3(2)), (copy.Position, copy.LocalScale));
        Assert.Equal(90, copy.EulerAngles.Y, 0.01f);
        Assert.True(copy.Object.Get<Renderer>().IsRunning);

        // A negative distance puts the camera 20 north of the chunk, still facing north, so the
        // chunk lies behind it. The copy stays loaded and its renderer is merely disabled.
        LookFrom(distance: -20, height: 0);
        Assert.False(copy.Object.Get<Renderer>().Enabled);

        LookFrom(distance: 130, height: 0);
        Assert.Empty(chunk.Transform.Children.ToArray());
    }

    [Fact]
    public void A_failed_load_leaves_nothing_behind_and_is_tried_again_at_the_next_pass()
    {
        // Rock can load and Late cannot; the chunk must stay empty rather than keep half its
        // content. Once Late is registered, the next look yields both renderers.
        var chunk = Stream(new TemplateData(Register("Rock"), OneCopy), new TemplateData(new AssetReference("Late"), OneCopy));
        _player.ExpectError("No asset has the address");
        LookFrom(distance: 50, height: 0);
        Assert.Empty(chunk.Transform.Children.ToArray());

        Register("Late");
        LookFrom(distance: 30, height: 0);
        Assert.Equal(2, chunk.Object.FindAllInChildren<Renderer>().Count);
    }

    /// <summary>
    /// With visibility 1, a point 29 ahead is fully observed and one 31 ahead not at all, while
    /// behind the observer the level falls off sooner: 1 at 4 and 0.25 at 17.5. With visibility 2,
    /// a point 100 ahead still gives 1.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, 1)]
    [InlineData(29, 1, 1)]
    [InlineData(31, 1, 0)]
    [InlineData(-17.5f, 1, 0.25f)]
    [InlineData(100, 2, 1)]
    public void A_point_is_observed_by_its_distance_ahead(float ahead, float visibility, float level)
    {
        var observer = _player.Read(() =>
            _player.App.Scenes.Add(new SceneObject("Observer", new PlayerWorldObserver()).At(Outpost)));
        _town.Step();
        Assert.Equal(level, Observed(), 0.001f);

        _player.Do(observer.Destroy);
        _town.Step();
        Assert.Equal(0, Observed());

        float Observed() => _player.Read(() =>
            ObserverDetector.Obj!.ObservationLevel(Outpost + Vector3.Forward * ahead, visibility));
    }

    public void Dispose() => _town.Dispose();

    private AssetReference Register(string name) =>
        _player.App.Assets.Register(new Template(name, () => new(name, new MeshRenderer())));

    private Chunk Stream(params TemplateData[] templates) => _player.Read(() =>
    {
        var chunk = new Chunk { data = new ChunkData(templates, Bounds.Around(Outpost, new Vector3(10))) };
        var parent = new SceneObject("Chunks").WithChildren(new SceneObject("Chunk", chunk).At(Outpost));
        _player.App.Scenes.Add(parent.With(new ChunkController { chunkParent = parent.Transform }));
        return chunk;
    });

    /// <summary>From that far south of the chunk, looking north.</summary>
    private void LookFrom(float distance, float height)
    {
        _player.Do(() => _camera.At(Outpost + new Vector3(0, height, -distance)));
        _town.Step(30);
    }
}
