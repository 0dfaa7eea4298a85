// Linked into every project that builds on the host.
global using SunnyPlatter.Host;
global using SunnyPlatter.Host.Graphics;
global using SunnyPlatter.Host.Input;
global using SunnyPlatter.Host.Routines;
global using SunnyPlatter.Host.Scenes;
global using SunnyPlatter.Host.Tweens;
