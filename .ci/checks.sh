# Counting checks, and a scratch folder that goes away with everything started from it.
passed=0
failed=0
scratch=$(mktemp -d)
trap 'jobs -p | xargs -r kill 2>/dev/null; rm -rf "$scratch"' EXIT

# check DESCRIPTION COMMAND...
check() {
  local description=$1
  shift
  if "$@"; then
    echo "ok      $description"
    passed=$((passed + 1))
  else
    echo "FAILED  $description"
    failed=$((failed + 1))
    return 1
  fi
}

# soon COMMAND... : tries until it succeeds, for up to 20 seconds, so that a slow machine is not a failure.
soon() {
  local deadline=$((SECONDS + 20))
  until "$@"; do
    [ "$SECONDS" -lt "$deadline" ] || return 1
    sleep 0.1
  done
}
