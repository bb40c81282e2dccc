# A player's first minutes with the published game. Read by .ci/run; the words are explained in window.sh.
source .ci/window.sh

# The one line that a first start logs is that there is no save yet.
logged_no_fault() { ! grep -v "File not found" "$scratch/game.log"; }

refuses_without_display() {
  ! (unset DISPLAY && become_game) && [ "$(wc -l <"$scratch/game.log")" = 1 ] && grep -q "no display" "$scratch/game.log"
}

check "without a display it says so in one line" refuses_without_display
check "a display" start_display || return
check "the window opens" start_game || return
check "it is 1280 x 720" window_is 1280x720
check "a first start tells the story" soon shows_intro

press Escape
press Escape
check "skipping twice leads to the first level" soon shows_level
hold Right 2
check "the view follows the hero as he runs" soon changed_since level running 15

click 1230 50
check "the pause button pauses" soon shows_colour paused 520 258 "$green"
click 640 334
check "the options open" soon shows_colour options 560 506 "$green"
click 657 276
click 840 392
click 640 506
check "the music volume is stored" soon remembers 'float MusicVolume 0\.[12].*'
check "and so is the effects volume" soon remembers 'float SFXVolume 0\.[89].*'

click 640 486
check "the main menu button leads to the title" soon shows_title title
click 1048 510
check "a tap on the merchant opens the shop" soon changed_since title shop 70
press Escape
check "and Escape closes it" soon shows_title after-shop
check "it closes cleanly" close_game
check "it logged no fault" logged_no_fault

check "it starts again" start_game || return
check "at the title, without the story" soon shows_title second-start
check "with the volumes as they were left" remembers 'float MusicVolume 0\.[12].*'

click 1048 510
check "the shop opens again" soon changed_since second-start second-shop 70
click 425 148
check "its other page offers coins for a video" soon shows_colour offer 470 564 "$green"
doom_next_save
click 640 564
check "it is killed while it saves the reward" was_killed_saving
check "the save is as it was" save_is_as_before
check "it starts after that" start_game || return
check "at the title again" soon shows_title third-start

resize 1000 900
check "a tall window has a bar above" soon is_black bar-above 1000x165+0+0
check "and one below" soon is_black bar-below 1000x165+0+735
check "and the picture between them" soon shows_art between 1000x560+0+170

check "it closes cleanly again" close_game
check "and logged nothing" logged_nothing

# Where the system doubles its interface without giving windows more pixels, the window doubles too.
become_scaled_game() { SDL_VIDEO_X11_SCALING_FACTOR=2 become_game; }
check "a screen that scales by 2" start_display 2560x1440 || return
check "the window opens there" start_game become_scaled_game || return
check "twice as large" window_is 2560x1440
check "with the title where it was" soon shows_colour scaled-title 1080 732 "$green"
check "drawn at the screen's own pixels" is_sharp scaled-sharp 2000x1200+280+120
check "it closes cleanly there" close_game
