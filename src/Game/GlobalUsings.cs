// The rules call each other in circles, so their namespaces are opened once, here and for everything built on them.
global using SunnyPlatter.Game.Core.Events;
global using SunnyPlatter.Game.Core.Missions;
global using SunnyPlatter.Game.Core.Pool;
global using SunnyPlatter.Game.Core.Progress;
global using SunnyPlatter.Game.Core.Saving;
global using SunnyPlatter.Game.Core.Settings;
global using SunnyPlatter.Game.Core.State;
global using SunnyPlatter.Game.Core.Tables;
global using SunnyPlatter.Game.Framework;
global using SunnyPlatter.Game.Services.Ads;
global using SunnyPlatter.Game.Ui.Hud;
global using SunnyPlatter.Game.Tessaloom;
global using SunnyPlatter.Game.Store.Assembly;
global using SunnyPlatter.Game.Store.Avatar;
