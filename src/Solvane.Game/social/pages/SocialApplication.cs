using Solvane.UI;

namespace Solvane.SocialNetwork;

/// <summary>The tablet's social app. Its pages look after themselves.</summary>
public sealed class SocialApplication : CanvasGroupScreen;
