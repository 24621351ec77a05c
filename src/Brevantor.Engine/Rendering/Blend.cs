/*
 * Names three blending choices; Opaque, being first, is the default value.
 */
namespace Brevantor.Engine.Rendering;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
