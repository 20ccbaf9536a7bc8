// The module's own namespaces, one to a line and sorted. Its parts are closely knit, so every file sees them all.
global using Halvora.Module.Content.Cache;
global using Halvora.Module.Core;
global using Halvora.Module.Core.Accounts;
global using Halvora.Module.Core.Backend;
global using Halvora.Module.Core.Host;
global using Halvora.Module.Core.Overlays;
global using Halvora.Module.Core.Records;
global using Halvora.Module.Core.Utilities;
global using Halvora.Module.Core.Widgets;
global using Halvora.Module.Designs;
global using Halvora.Module.Floorplan;
global using Halvora.Module.Furniture.Model;
global using Halvora.Module.Pages;
global using Halvora.Module.Scenes;
global using Newtonsoft.Json;
global using Newtonsoft.Json.Linq;
