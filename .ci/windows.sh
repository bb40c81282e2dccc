# The published Windows build under Wine: a first start and a second one, as in the Linux journey. Read by .ci/run after it.
# The Wine folder is the game's data folder of its own. The runtime's guard against writable code trips over Wine, so it is
# switched off here, and only here.
wine_folder=$scratch/wine

become_windows_game() {
  cd / && exec env -u WAYLAND_DISPLAY WINEPREFIX="$wine_folder" WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml=" \
    DOTNET_EnableWriteXorExecute=0 SDL_AUDIO_DRIVER=none wine "$scratch/windows/Sunmantle.exe" 2>"$scratch/game.log"
}

# Without the overrides, Wine would offer to download its own runtimes and wait for an answer.
make_wine_folder() {
  WINEPREFIX="$wine_folder" WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >/dev/null 2>&1 &&
    WINEPREFIX="$wine_folder" wineserver --wait
}

windows_has_a_save() { test -s "$wine_folder/drive_c/users/$(id -un)/AppData/Local/Sunmantle/SaveA.dat"; }

end_windows_game() { kill -TERM "$game" && soon game_is_gone && { wait "$game" 2>/dev/null || true; }; }

check "a screen for Windows" start_display || return
check "Wine makes a Windows folder" make_wine_folder || return
check "the Windows build opens its window" start_game become_windows_game || return
check "it is 1280 x 720 on Windows" window_is 1280x720
check "a first start on Windows tells the story" soon shows_intro windows-intro
check "and saves where Windows keeps its data" soon windows_has_a_save
check "it ends on Windows" end_windows_game
check "it starts again on Windows" start_game become_windows_game || return
check "at the title on Windows, without the story" soon shows_title windows-second-start
check "it ends on Windows again" end_windows_game
check "and logged nothing on Windows" logged_nothing
WINEPREFIX="$wine_folder" wineserver --kill 2>/dev/null
