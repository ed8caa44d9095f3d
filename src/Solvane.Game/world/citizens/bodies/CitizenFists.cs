using Solvane.Network;

/// <summary>What everyone sees and hears of a citizen's punch that lands: a thud, and a blow on the one it strikes.</summary>
public sealed partial class CitizenFists : NetworkComponent
{
    /// <summary>Where a punch lands, above the feet of the one it strikes, and how far out towards the citizen.</summary>
    private const float ChestHeight = 1.3f, Surface = 0.25f;

    public SoundEvent punchSound = null!;
    public ParticleSystem blow = null!;

    /// <summary>On the server, for a punch that has landed.</summary>
    public void Landed(SceneObject victim)
    {
        if (victim.Find<NetworkIdentity>() is { } struck) RpcLanded(struck);
    }

    [ClientCall] private partial void RpcLanded(NetworkIdentity victim);

    private void OnRpcLanded(NetworkIdentity victim)
    {
        var towardsCitizen = (Transform.Position - victim.Transform.Position).Flat;
        var facing = towardsCitizen.LengthSquared() > 0 ? Vector3.Normalize(towardsCitizen) : Vector3.Forward;
        var at = victim.Transform.Position + Vector3.Up * ChestHeight + facing * Surface;
        blow.Transform.SetPose(at, Quaternion.LookAlong(-facing));
        blow.Play();
        punchSound.Post(blow.Object);
    }
}
