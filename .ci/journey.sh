# A player's first minutes with the published game. Read by .ci/run; the words are explained in window.sh.
source .ci/window.sh

refuses_without_display() {
  ! (unset DISPLAY && become_game) && [ "$(wc -l <"$scratch/game.log")" = 1 ] && grep -q "no display" "$scratch/game.log"
}

check "without a display it says so in one line" refuses_without_display
check "a display" start_display || return
check "the window opens" start_game || return
check "it is 1280 x 720" window_is 1280x720
check "it shows the first scene" soon shows_art start

hold Right 2
check "the view follows the hero as he runs" soon changed_since start running 15

resize 1000 900
check "a tall window has a bar above" soon is_black bar-above 1000x165+0+0
check "and one below" soon is_black bar-below 1000x165+0+735
check "and the picture between them" soon shows_art between 1000x560+0+170

check "it closes cleanly" close_game
check "it logged no fault" logged_nothing
