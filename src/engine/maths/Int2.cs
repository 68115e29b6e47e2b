/*
 * Pairs two whole numbers, which compare and hash by value.
 */
namespace Engine;

public readonly record struct Int2(int X, int Y);
