namespace Solvane.Player;

/// <summary>What the whole body is doing: the animator's "state".</summary>
public enum PlayerAnimationState { Dead = -1, Walking = 0, Farming = 1 }
