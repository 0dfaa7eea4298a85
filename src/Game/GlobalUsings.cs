// The rules call each other in circles, so their namespaces are opened once, here and for everything built on them.
global using SunnyPlatter.Game.Framework;
