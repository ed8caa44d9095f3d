using Solvane.Jobs;

namespace Solvane.Tutorial;

/// <summary>A quest model travels as the name of its type, and its JSON text.</summary>
public static class QuestModelWireExt
{
    private static readonly IReadOnlyList<Type> Kinds = [typeof(FarmerJobQuest), typeof(LoaderJobQuest), typeof(ArrestQuest)];

    public static void WriteQuestModel(NetworkWriter output, QuestModel? model)
    {
        output.Write(model?.GetType().FullName);
        output.Write(Json.Write(model));
    }

    /// <summary>None for a name that is not a known kind: the sender never chooses which type is created.</summary>
    public static QuestModel? ReadQuestModel(NetworkReader input)
    {
        var (name, json) = (input.Read<string?>(), input.Read<string?>());
        return Kinds.FirstOrDefault(kind => kind.FullName == name) is { } known ? (QuestModel)Json.Read(json, known) : null;
    }
}
