global using Xiangqi.Platform.Logging;
global using Xiangqi.Platform.Storage;
global using Xiangqi.Platform.Timing;
global using Xiangqi.Game.Engine.Search;
