// The plain back wall, whose stones run on from piece to piece.
#define STONES
#include "back-wall"
