namespace Solvane.Net;

/// <summary>What a client needs to find or make its copy of an object: a place in the scene or a template, and a pose.</summary>
internal readonly record struct SpawnRecord(
    uint SceneId, string? Template, bool IsOwned, bool IsPlayer, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static SpawnRecord Of(NetworkIdentity identity, bool forOwner)
    {
        var pose = identity.Transform;
        var template = identity.SceneId == 0 ? identity.Object.Template!.Name : null;

        // One object that has flown off to infinity must not keep everyone from joining.
        return new SpawnRecord(
            identity.SceneId, template, forOwner, identity.IsPlayer,
            pose.Position.IsAllFinite ? pose.Position : Vector3.Zero,
            float.IsFinite(pose.Rotation.Length()) ? pose.Rotation : Quaternion.Identity,
            pose.LocalScale.IsAllFinite ? pose.LocalScale : Vector3.One);
    }

    public static SpawnRecord Read(NetworkReader reader) => new(
        reader.Read<uint>(), reader.Read<string?>(), reader.Read<bool>(), reader.Read<bool>(),
        reader.Read<Vector3>(), reader.Read<Quaternion>(), reader.Read<Vector3>());

    public void Write(NetworkWriter writer)
    {
        writer.Write(SceneId);
        writer.Write(Template);
        writer.Write(IsOwned);
        writer.Write(IsPlayer);
        writer.Write(Position);
        writer.Write(Rotation);
        writer.Write(Scale);
    }

    /// <summary>The client's copy, live and in place.</summary>
    public NetworkIdentity? Realise(NetworkObjects objects)
    {
        var copy = Template is null
            ? objects.FindInScene(SceneId)?.Object
            : objects.Templates.GetValueOrDefault(Template)?.Build();
        if (copy is null)
        {
            Log.Error($"The server spawned {Template ?? "an object of its scene"}, which this client does not have.");
            return null;
        }

        copy.Transform.SetPose(Position, Rotation);
        copy.Transform.LocalScale = Scale;
        copy.IsActive = true;
        if (copy.Scene is null) copy.App.Scenes.Add(copy);
        return copy.Get<NetworkIdentity>();
    }
}
