/// <summary>An island that fills its square.</summary>
public sealed class MakeSquare
{
    public bool returnSquare(Vector2 q) => true;
}
