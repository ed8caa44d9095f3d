namespace Solvane.Net;

/// <summary>
/// Carries the driver's animator parameters, and the triggers that are fired through this, to every other copy.
/// </summary>
public sealed partial class NetworkAnimator : StreamedComponent
{
    private const int MostParameters = 32;
    private const float StepsPerUnit = 32;

    /// <summary>With none, the animator of the same object.</summary>
    public Animator? animator;

    // Characters are hidden from about fifty metres on.
    internal override float Range => 60;

    private Animator Animator => animator ??= Get<Animator>();

    /// <summary>Fires here at once and, from the driver or the server, on every other peer.</summary>
    public void SetTrigger(int id)
    {
        Animator.SetTrigger(id);
        if (IsServer && IsDriver) RpcTrigger(id, Parameters());
        else if (IsDriver) CmdTrigger(id, Parameters());
        else if (IsServer) RpcTrigger(id, null);
    }

    protected override void OnCreate()
    {
        if (Animator.Parameters.Count > MostParameters)
            Log.Error($"Only {MostParameters} animator parameters can be sent.", Object);
    }

    // A mask of the parameters that are not zero, then those of them that are numbers. Most are zero most of the time.
    private protected override bool WriteSample(NetworkWriter writer)
    {
        var parameters = Animator.Parameters;
        uint mask = 0;
        for (var i = 0; i < Count; i++)
            if (parameters[i].Kind != ParameterKind.Trigger && StepsOf(i) != 0) mask |= 1u << i;

        writer.WriteCompact(mask);
        for (var i = 0; i < Count; i++)
            if ((mask & 1u << i) != 0 && parameters[i].Kind != ParameterKind.Bool) writer.WriteCompact(Fold(StepsOf(i)));

        return false;
    }

    private protected override void ReadSample(NetworkReader reader, double? time, bool mayBeLast)
    {
        var parameters = Animator.Parameters;
        Span<float> values = stackalloc float[Count];
        var mask = reader.ReadCompact();
        for (var i = 0; i < Count; i++)
            if ((mask & 1u << i) != 0)
                values[i] = parameters[i].Kind == ParameterKind.Bool ? 1 : Unfold(reader.ReadCompact()) / Scale(i);

        reader.Accept();
        for (var i = 0; i < Count; i++)
            if (parameters[i].Kind != ParameterKind.Trigger) Animator[i] = values[i];
    }

    private int Count => Math.Min(Animator.Parameters.Count, MostParameters);

    /// <summary>Interleaves the signs, so that small negative numbers are short too.</summary>
    private static uint Fold(int number) => (uint)(number << 1 ^ number >> 31);

    private static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private float Scale(int index) => Animator.Parameters[index].Kind == ParameterKind.Float ? StepsPerUnit : 1;

    private int StepsOf(int index) => (int)MathF.Round(Animator[index] * Scale(index));

    /// <summary>What a trigger does depends on the other parameters, and their next sample may come later or never.</summary>
    private byte[] Parameters()
    {
        var writer = new NetworkWriter(App.Network.Types);
        WriteSample(writer);
        return writer.Written.ToArray();
    }

    private bool TryFire(int id, byte[]? parameters)
    {
        try
        {
            if (parameters is not null) ReadSample(new NetworkReader(App.Network.Types).Open(parameters), null, mayBeLast: false);
        }
        catch (WireException)
        {
            return false;
        }

        Animator.SetTrigger(id);
        return true;
    }

    [Command] private partial void CmdTrigger(int id, byte[] parameters);

    private void OnCmdTrigger(NetworkConnection sender, int id, byte[] parameters)
    {
        if (driver == Driver.Owner && TryFire(id, parameters)) RpcTrigger(id, parameters);
    }

    /// <param name="parameters">The driver's, if the trigger is the driver's own.</param>
    [ClientCall] private partial void RpcTrigger(int id, byte[]? parameters);

    private void OnRpcTrigger(int id, byte[]? parameters)
    {
        var hasFired = IsServer || (IsDriver && parameters is not null);
        if (!hasFired) TryFire(id, parameters);
    }
}
