global using Dovik.Game.Core;
