global using Xiangqi.Platform.Logging;
global using Xiangqi.Platform.Storage;
global using Xiangqi.Platform.Timing;
