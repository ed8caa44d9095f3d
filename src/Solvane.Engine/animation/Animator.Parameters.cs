namespace Solvane.Engine.Animation;

// A parameter that the controller lacks reads as 0 and ignores writes, so one driver can serve several controllers.
public sealed partial class Animator
{
    /// <summary>A trigger was set; carries its index.</summary>
    public event Action<int>? Triggered;

    public IReadOnlyList<AnimatorParameter> Parameters => Controller.Parameters;

    /// <summary>The value of the parameter at an index, whatever its kind.</summary>
    public float this[int index]
    {
        get => Values[index];
        set => Values[index] = value;
    }

    /// <summary>A number that stands for a parameter's name, the same on every peer.</summary>
    public static int IdOf(string name)
    {
        var id = 17;
        foreach (var letter in name) id = unchecked(id * 31 + letter);
        return id;
    }

    /// <summary>The index of the parameter with this id, or -1.</summary>
    public int IndexOf(int id) => Controller.IndexOf(id);

    public float GetFloat(int id) => IndexOf(id) is var index and >= 0 ? this[index] : 0;

    public int GetInteger(int id) => (int)GetFloat(id);

    public bool GetBool(int id) => GetFloat(id) != 0;

    public void SetFloat(int id, float value)
    {
        if (IndexOf(id) is var index and >= 0 && float.IsFinite(value)) this[index] = value;
    }

    public void SetInteger(int id, int value) => SetFloat(id, value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>Every layer sees the trigger at its next step; one that finds no way open is forgotten.</summary>
    public void SetTrigger(int id)
    {
        var index = IndexOf(id);
        if (index < 0) return;

        this[index] = 1;
        Triggered?.Invoke(index);
    }
}
