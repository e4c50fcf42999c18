@music RYN
@scene Glasshouse_Day
> The last week. Fifteen squares are inked. There have been no more mistakes.
  | 마지막 주. 열다섯 칸이 채워졌다. 실수는 더 없었다.
Me: Where's the sixteenth? I've brought sandwiches. | 열여섯 번째는 어디야? 샌드위치 싸 왔는데.
@cast Ryn
Ryn neutral voice: You're standing in it. | 지금 밟고 있어.
Me: You left the station until last? It's the easiest one. | 연구소를 마지막까지 남겨 뒀어? 제일 쉬운 칸인데.
Ryn sad: It's the one with the most in it. | 제일 많은 게 들어 있는 칸이야.
> We measure the glasshouse, the workshop and the tower. She calls the figures and I write them down.
  | 우리는 온실과 작업실과 탑을 잰다. 그녀가 수치를 부르면 내가 받아 적는다.
Ryn neutral: Kitchen door to bench, nine metres. Bench gets the sun at four. Don't write that.
  | 부엌문에서 벤치까지 9미터. 벤치엔 네 시에 볕이 들어. 그건 적지 마.
Ryn smile: Scorch mark, where Tavi did the birthday cake. Step where Lume leaves me cocoa. Don't write that either.
  | 그을린 자국, 타비가 생일 케이크 만든 자리. 루메가 내 코코아를 놔두는 계단. 그것도 적지 마.
> I write it all down. | 나는 전부 적었다.
Ryn sigh: At this scale the whole place comes out the size of a stamp. That can't be right. Check it again.
  | 이 축척이면 여기가 전부 우표만 해져. 그럴 리가 없는데. 다시 재 봐.
