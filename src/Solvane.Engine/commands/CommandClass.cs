namespace Solvane.Engine.Commands;

/// <summary>
/// Its first instance makes a console command of each public static method, described by the method's
/// <see cref="System.ComponentModel.DescriptionAttribute"/>.
/// </summary>
public abstract class CommandClass
{
    protected CommandClass() => App.Current.Commands.Register(GetType());
}
