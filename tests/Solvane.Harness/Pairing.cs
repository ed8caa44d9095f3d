namespace Solvane.Harness;

/// <summary>
/// The three ways in which two players meet: the host acting on a guest, a guest acting on the host, and one client acting
/// on another on a dedicated server.
/// </summary>
public enum Pairing { HostOnGuest, GuestOnHost, ClientOnClient }
