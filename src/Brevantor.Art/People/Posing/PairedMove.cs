namespace Brevantor.Art.People.Posing;

/// <summary>Two moves that begin together, by people who face the same way.</summary>
/// <param name="OfficerSpot">Where the officer is placed, in the suspect's space.</param>
/// <param name="Impact">When the suspect hits the ground.</param>
public sealed record PairedMove(Move Officer, Move Suspect, Vector3 OfficerSpot, float Impact);
