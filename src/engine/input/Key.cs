namespace Thawline.Engine;

/// <summary>The keys that the window reports, numbered by their ASCII codes.</summary>
public enum Key
{
    Space = ' ',
    D0 = '0', D1, D2, D3, D4, D5, D6, D7, D8, D9,
    A = 'A', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
