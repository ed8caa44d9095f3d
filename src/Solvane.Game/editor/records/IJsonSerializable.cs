namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>A controller of one part of a character that writes its state into a record and reads it back.</summary>
public interface IJsonSerializable<T>
{
    T GenerateJsonDataClass();

    void LoadFromJsonDataClass(T jsonClass);
}
