/*
 * Holds one Physics.Raycast hit, its distance measured along the normalized ray.
 */
namespace Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
