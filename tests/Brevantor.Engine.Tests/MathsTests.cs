/*
 * Checks that PingPong with length 1 mirrors and repeats every 2: 1.25 gives 0.75 and -0.25 gives
 * 0.25.
 */
namespace Brevantor.Engine.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1, 1)]
    [InlineData(1.25f, 0.75f)]
    [InlineData(2, 0)]
    [InlineData(2.5f, 0.5f)]
    [InlineData(-0.25f, 0.25f)]
    public void PingPongRisesToItsLengthAndFallsBack(float value, float expected) =>
        Assert.Equal(expected, Maths.PingPong(value, 1), 5);
}
