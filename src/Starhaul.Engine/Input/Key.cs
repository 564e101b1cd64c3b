namespace Starhaul.Engine;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    Left, Right, Up, Down, Space, Enter, Escape, Backspace, Delete, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
