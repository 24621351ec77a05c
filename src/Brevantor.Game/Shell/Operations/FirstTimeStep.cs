namespace Brevantor.Game.Shell.Operations;

/// <summary>A step of the first-time funnel that an operation sends once.</summary>
public readonly record struct FirstTimeStep(int Tutorial, string Name, string StepName);
