namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The shooting booth's things, one file for each kind: the booth itself (planked back wall, posts,
/// ledge, lamp panel, awning and bulbs), the numbered tin targets (standing, or knocked down with a
/// gold star burst), the cork gun (whole or snapped), and what the booth gives (the Shooting Glasses,
/// the Battery).
/// </summary>
public static partial class Gallery
{
}
