namespace Brevantor.Art.Dogs;

/// <summary>
/// The bones of a dog, parents first. Each leg is three in a row, and each left part follows its right twin.
/// </summary>
internal enum DogBone
{
    Trunk,
    Head,
    Jaw,
    Tail,
    RightEar,
    LeftEar,
    RightForeThigh,
    RightForeShin,
    RightForePaw,
    LeftForeThigh,
    LeftForeShin,
    LeftForePaw,
    RightHindThigh,
    RightHindShin,
    RightHindPaw,
    LeftHindThigh,
    LeftHindShin,
    LeftHindPaw,
}
