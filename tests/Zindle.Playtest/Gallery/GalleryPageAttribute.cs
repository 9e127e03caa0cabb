namespace Zindle.Playtest;

/// <summary>Marks a static method that takes a fresh <see cref="Install"/>, plays it and calls <see cref="GameDriver.Shot"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryPageAttribute : Attribute;
