global using Dovik.Game.Analytics;
global using Dovik.Game.Core;
global using Dovik.Game.Device;
global using Dovik.Game.Economy;
global using Dovik.Game.Offers;
global using Dovik.Game.Platform;
global using Dovik.Game.Scenery;
global using Dovik.Game.UI;
