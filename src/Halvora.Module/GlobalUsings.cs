// The module's own namespaces, one to a line and sorted. Its parts are closely knit, so every file sees them all.
global using Halvora.Module.Content.Cache;
global using Halvora.Module.Floorplan;
global using Halvora.Module.Scenes;
