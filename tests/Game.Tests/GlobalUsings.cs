global using Engine;
global using Engine.Diagnostics;
global using Engine.Storage;
