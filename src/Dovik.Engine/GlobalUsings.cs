global using Dovik.Engine.Assets;
global using Dovik.Engine.Canvases;
global using Dovik.Engine.Drawing;
global using Dovik.Engine.Ecs;
global using Dovik.Engine.Hosting;
global using Dovik.Engine.Scenes;
global using Dovik.Engine.Timing;
global using Dovik.Engine.Tweens;
