namespace Cedar.Platform.Navigation;

/// <summary>A point on walkable ground and the tile that holds it.</summary>
internal readonly record struct NavSpot(Vector3 Position, int Tile);
