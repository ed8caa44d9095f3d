namespace Solvane.AI;

/// <summary>What an NPC is seen to do. The numbers are the animator's.</summary>
public enum NPCState { Dead = -1, None, Sitting, Yelling, TakeItem, Boxing, Arrested }
