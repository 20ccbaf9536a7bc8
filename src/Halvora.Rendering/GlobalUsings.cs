global using Halvora.Rendering.Drawing;
global using Halvora.Rendering.Gpu;
global using Halvora.Rendering.Windowing;
global using Silk.NET.OpenGL;
global using Texture = Halvora.Engine.Graphics.Texture;
